using System.Runtime.InteropServices;

namespace TubbetShop.Desktop;

/// <summary>Gives the old scene's memory back to the system between two scenes, when the screen is dark.</summary>
public sealed unsafe class Housekeeper : Behaviour
{
    /// <summary>The GNU C library's setting for the size from which a block has pages of its own.</summary>
    private const int MmapThreshold = -3;

    /// <summary>The library's own starting value, kept from then on.</summary>
    private const int LargeBlockBytes = 128 << 10;

    // The GNU C library keeps what pictures have freed until it is asked; the others have no such calls.
    private static readonly nint MallocTrim = CLibrary("malloc_trim");
    private static readonly nint MallOpt = CLibrary("mallopt");

    public static Node Install(World world) => world.Root.Add(new Node().With(new Housekeeper()));

    /// <summary>
    /// Keeps pictures' pixels and other large blocks out of the shared heap, so that each goes back to the system
    /// the moment it is freed. Left to itself the library raises that size to the largest block yet freed, and the
    /// heap then fills with holes where pixels were, which stay resident until the next trim.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (MallOpt != 0)
            ((delegate* unmanaged<int, int, int>)MallOpt)(MmapThreshold, LargeBlockBytes);
    }

    protected override void OnLateFrame()
    {
        if (World.Find(SystemScene.NodeName)?.Get<SystemScene>().state != SystemScene.State.Loading)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (MallocTrim != 0)
            ((delegate* unmanaged<nuint, int>)MallocTrim)(0);
    }

    private static nint CLibrary(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
