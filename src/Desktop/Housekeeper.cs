using System.Runtime.InteropServices;

namespace TubbetShop.Desktop;

/// <summary>Gives the old scene's memory back to the system between two scenes, when the screen is dark.</summary>
public sealed unsafe class Housekeeper : Behaviour
{
    // The GNU C library keeps what pictures have freed until it is asked; the others have no such call.
    private static readonly nint MallocTrim = NativeLibrary.TryGetExport(
        NativeLibrary.GetMainProgramHandle(),
        "malloc_trim",
        out var address
    )
        ? address
        : 0;

    public static Node Install(World world) => world.Root.Add(new Node().With(new Housekeeper()));

    protected override void OnLateFrame()
    {
        if (World.Find(SystemScene.NodeName)?.Get<SystemScene>().state != SystemScene.State.Loading)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (MallocTrim != 0)
            ((delegate* unmanaged<nuint, int>)MallocTrim)(0);
    }
}
