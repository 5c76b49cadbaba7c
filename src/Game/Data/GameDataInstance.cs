namespace TubbetShop.Game.Data;

/// <summary>Owns the player's state: loads it when created, and saves it on request, in the background and at quit.</summary>
public sealed class GameDataInstance : Behaviour
{
    public const string TemplatePath = "GameDataInstance";
    public const string GameDataInstanceName = TemplatePath + "(Clone)";

    private readonly Lock instanceForLock = new();
    private UserData? userData;
    private SaveUnavailableException? failure;

    public UserData CurrentData =>
        userData ?? throw failure ?? (Exception)new InvalidOperationException("The save is still being loaded.");

    /// <summary>The one holder, which the first call creates.</summary>
    public static GameDataInstance TryLoad() =>
        (
            World.Current.Find(GameDataInstanceName) ?? World.Current.Resources.Instantiate(TemplatePath)
        ).Get<GameDataInstance>();

    /// <summary>Saves now. When that fails the player is told, the game goes on and the next save tries again.</summary>
    public void SaveInstanceData() => SaveFukugenData(Serialise());

    /// <summary>Saves an already filled storage.</summary>
    public void SaveFukugenData(ByteStorage bs)
    {
        try
        {
            lock (instanceForLock)
                SaveFiles.Write(ImageOf(bs));
        }
        catch (Exception error) when (SaveFiles.IsFileError(error))
        {
            Log.Write($"The save failed: {error}");
            AppHelper.Toast(Texts.Get("toasts.saveFailed"));
        }
    }

    /// <summary>Replaces the state with a restored (fukugen) backup, and closes the stream.</summary>
    public void ReloadAtFukugen(FileStream fs) => Load(() => fs);

    /// <summary>Deletes the save files and begins as a first launch does, so no later save can bring the old game back.</summary>
    public void ResetToNewGame()
    {
        SaveFiles.DeleteAll();
        Load(() => FileIO.CreateInstance(SaveFiles.Current));
    }

    /// <summary>
    /// Builds the qualifications' bonuses for the state just loaded. They are not saved, and the timers of the next
    /// frame count with them. At start-up the save is read before the tables they come from, so nothing is built until
    /// the loader has those and asks again.
    /// </summary>
    public void RebuildBonuses()
    {
        if (
            userData is not null
            && World.Find(SystemScene.NodeName)?.Get<SystemScene>() is { HasShikakuSettingList: true }
        )
            userData.UpdatePassiveSkill();
    }

    public byte[] GetRawUserData()
    {
        lock (instanceForLock)
            return ImageOf(Serialise());
    }

    public void SetRawUserData(byte[] rawData)
    {
        lock (instanceForLock)
        {
            var storage = new ByteStorage();
            storage.Read(new MemoryStream(rawData));
            CurrentData.LoadData(storage, isParamSet: false);
        }
    }

    protected override void OnCreate()
    {
        try
        {
            Load(() => FileIO.CreateInstance(SaveFiles.Current));
        }
        catch (Exception error) when (SaveFiles.IsFileError(error))
        {
            World.Quit();
            throw failure = new SaveUnavailableException(error);
        }
    }

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground)
            SaveIfLoaded();
        else
            userData?.AdjustBonusTime();
    }

    protected override void OnQuit()
    {
        Log.Write("Saving at quit.");
        SaveIfLoaded();
    }

    private static byte[] ImageOf(ByteStorage storage)
    {
        using var image = new MemoryStream();
        storage.Write(image);
        return image.ToArray();
    }

    private ByteStorage Serialise()
    {
        var storage = new ByteStorage();
        CurrentData.SaveData(storage);
        return storage;
    }

    private void SaveIfLoaded()
    {
        if (userData is not null)
            SaveInstanceData();
    }

    private void Load(Func<Stream> open)
    {
        lock (instanceForLock)
        {
            using var stream = open();
            userData = SaveFiles.Load(stream);
        }
        RebuildBonuses();
        // Loading leaves only young garbage behind.
        World.Resources.ReleaseUnused();
        GC.Collect(0);
    }
}
