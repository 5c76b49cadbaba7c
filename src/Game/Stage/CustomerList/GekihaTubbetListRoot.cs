/*
 * Keeps the row of customer slots and steps through it as customers arrive. InitializeWithUnknown
 * makes the slots and sets the position to 0; Initialize also gives them faces. Enter brings in
 * the next slot and moves the position on, after which the result methods act on the slot that
 * entered last.
 */
namespace TubbetShop.Game.Stage;

/// <summary>The row of the day's customers at the top of the stage.</summary>
public sealed class GekihaTubbetListRoot : Behaviour
{
    private const float SlotPitch = 88;
    private const double OpenInterval = 1 / 12.0;

    private TubbetIconCache cache = new();

    public required Template PartsTemplate { get; init; }
    public GekihaTubbetListPart[] Parts { get; private set; } = [];

    /// <summary>How many customers have entered.</summary>
    public int CurrentPosition { get; private set; }

    /// <summary>
    /// Before the first entrance the index is -1 and this is null, so the result methods do nothing
    /// and their onFinished is not called.
    /// </summary>
    private GekihaTubbetListPart? LastEntered => Parts.ElementAtOrDefault(CurrentPosition - 1);

    public void InitializeWithUnknown(int listCount)
    {
        (cache, CurrentPosition) = (new TubbetIconCache(), 0);
        Parts = [.. Enumerable.Range(0, listCount).Select(MakeSlot)];
    }

    public void Initialize(int[] tubbetIds)
    {
        InitializeWithUnknown(tubbetIds.Length);
        for (var i = 0; i < Parts.Length; i++)
            SetFace(i, tubbetIds[i]);
    }

    public void StartOpenPopup(Action<string>? onFinished = null) => StartRoutine(OpenInTurn(onFinished));

    public void EnterWithLoad(int rareno, Action<string>? onFinished = null)
    {
        // Uses the position before Enter advances it; afterwards the face would go to the
        // following slot.
        SetFace(CurrentPosition, rareno);
        Enter(onFinished);
    }

    /// <summary>
    /// At position 0 this enters slot 0 and leaves the position at 1. A slot must remain, or the
    /// index is out of range.
    /// </summary>
    public void Enter(Action<string>? onFinished = null) => Parts[CurrentPosition++].TriggerEnter(onFinished);

    public void CheckSuccess(Action<string>? onFinished = null) => LastEntered?.TriggerSuccess(onFinished);

    public void CheckFailure(Action<string>? onFinished = null) => LastEntered?.TriggerFailure(onFinished);

    public void ChangeToKare(Action<string>? onFinished = null) => LastEntered?.TriggerKare(onFinished);

    public void ReleaseResources()
    {
        Node.Active = false;
        foreach (var part in Parts)
        {
            part.Node.Active = false;
            part.ReleaseSprite();
        }
        // Comes after the slots have let go of their sprites, so none still holds one from the
        // unloaded cache.
        cache.Unload();
    }

    public void DestroyMe()
    {
        ReleaseResources();
        Node.Destroy();
    }

    // For trying the row out by hand.
    public void InitializeDummy()
    {
        Initialize([1, 2, 3, 4, 5]);
        StartOpenPopup(Report);
    }

    public void DebugEnter() => Enter(Report);

    public void DebugEnterWithLoad(int rareno) => EnterWithLoad(rareno, Report);

    public void DebugSuccess() => CheckSuccess(Report);

    public void DebugFailure() => CheckFailure(Report);

    public void DebugKare() => ChangeToKare(Report);

    private static void Report(string state) => Log.Write($"{state} has finished");

    /// <summary>
    /// Slot 2 stands at x 176 and z -0.03125; the small step in z gives each slot its own depth.
    /// </summary>
    private GekihaTubbetListPart MakeSlot(int index)
    {
        var slot = PartsTemplate.Instantiate(Node);
        (slot.X, slot.Z) = (SlotPitch * index, -index / 64f);
        return slot.Get<GekihaTubbetListPart>();
    }

    private void SetFace(int slot, int id)
    {
        cache.Load(id);
        Parts[slot].SetFaceSprite(cache.GetCachedSprite(id));
    }

    private IEnumerator<Wait> OpenInTurn(Action<string>? onFinished)
    {
        foreach (var part in Parts)
        {
            // Only the last slot carries onFinished. With five slots it starts after 4/12 of a
            // second; an empty row does not call it.
            part.TriggerOpen(part == Parts[^1] ? onFinished : null);
            yield return Wait.Seconds(OpenInterval);
        }
    }
}
