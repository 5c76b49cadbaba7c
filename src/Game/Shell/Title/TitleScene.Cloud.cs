using static TubbetShop.Game.Native.CloudSaveMessages;

namespace TubbetShop.Game.Shell;

// The backup (Sakusei) and the restore (Fukugen). The title stays locked from the tap to the flow's last dialog.
public sealed partial class TitleScene
{
    private const int CloudDialogOrder = 50;
    private const float CloudTimeOutSeconds = 15;

    /// <summary>The file in the temporary folder that holds a fetched backup until it is applied.</summary>
    public const string DownloadName = "_server_data.tmp";

    private CloudSaveProcess csp = null!;
    private CloudSaveMessages msg = null!;

    public static string GetSaveDataFullPathForCloudSaving() => FileIO.PathOf(SaveFiles.Current);

    /// <summary>Binds an unbound save to the account; a bound one must be the account's.</summary>
    public static bool CheckCloudSaveUserId(string userId)
    {
        if (Player.GetCloudUserID().Length == 0)
        {
            Player.SetCloudUserID(userId);
            GameDataInstance.TryLoad().SaveInstanceData();
        }
        return Player.GetCloudUserID() == userId;
    }

    /// <summary>Whether a download belongs to the account and may replace this save; none when it does not load.</summary>
    public static bool? CheckCloudSaveDataOnLoad(string sysUserId, string cloudDataTmpFullPath) =>
        SaveFiles.TryRead(cloudDataTmpFullPath) is { } backup
            ? backup.GetCloudUserID() == sysUserId
                && (Player.GetCloudUserID() is "" || Player.GetCloudUserID() == sysUserId)
            : null;

    public void OnSakuseiClicked() =>
        BeginCloudFlow(
            MessageKey.Sakusei,
            MessageKey.Sakusei_Kakunin,
            MessageKey.Sakusei_UserCancel,
            MessageKey.Sakusei_Shippai,
            Upload
        );

    public void OnFukugenClicked() =>
        BeginCloudFlow(
            MessageKey.Fukugen,
            MessageKey.Fukugen_Kakunin,
            MessageKey.Fukugen_Cancel,
            MessageKey.Fukugen_Shippai,
            Download
        );

    public void onCloudDataLoadCompleted(string tmpPath, Action restoreCompleteCallback)
    {
        var holder = GameDataInstance.TryLoad();
        try
        {
            holder.ReloadAtFukugen(File.OpenRead(tmpPath));
        }
        catch (Exception error) when (SaveFiles.IsFileError(error))
        {
            // The download has gone since it was checked. Nothing has been replaced yet.
            Log.Write($"The backup could not be read: {error.Message}");
            EndCloudFlow(MessageKey.Fukugen_Shippai, restoreCompleteCallback);
            return;
        }
        holder.SaveInstanceData();
        Player.refreshSystemScene();

        // Without the store's receipts, what was bought could not be granted again; the backup's levels then stand.
        if (StoreListener.Instance.StoreController is { } store)
        {
            Player.ResetKakinShikakuLevel();
            foreach (var product in store.Products)
                SysScene.OnRestoreItem(product);
        }
        restoreCompleteCallback();
    }

    private static void openOKOnly(string message, Action onFinish, Action? onBackKey = null) =>
        SysScene
            .CreateTextWindowOkOnlyWithBackKey(message, onFinish, onBackKey ?? onFinish)
            .SetCanvasState(CloudDialogOrder);

    private static void openYesNo(string message, Action onFinishYes, Action onFinishNo) =>
        SysScene
            .CreateTextWindowYesNo(message, onFinishYes, onFinishNo, closeAtBackKey: true)
            .SetCanvasState(CloudDialogOrder);

    private void FindCloudBridge()
    {
        var bridge =
            World.Find(CloudSaveProcess.ObjectName) ?? World.Resources.Instantiate(CloudSaveProcess.TemplatePath);
        bridge.Name = CloudSaveProcess.ObjectName;
        csp = bridge.Get<CloudSaveProcess>();
    }

    private void BeginCloudFlow(
        MessageKey explanation,
        MessageKey question,
        MessageKey cancelled,
        MessageKey failed,
        Action<string> withAccount
    )
    {
        if (!TryLock())
            return;
        if (!World.Require<IPlatform>().IsNetworkReachable)
        {
            SysScene
                .CreateTextWindowOkOnly(StoreListener.ErrorMessages[LocalizeUtil.GetIndex(Texts.Language)], Unlock)
                .SetCanvasState(Layers.NoticeOrder);
            return;
        }
        msg = new CloudSaveMessages(SysScene.SystemMessageSettingListProp);
        openOKOnly(
            msg.GetMessage(explanation),
            () => openYesNo(msg.GetMessage(question), Connect, () => EndCloudFlow(cancelled)),
            Unlock
        );

        void Connect()
        {
            csp.OnError = _ => EndCloudFlow(failed);
            csp.OnInitializeCloud = withAccount;
            WaitHelper.Wait(this, CloudTimeOutSeconds, () => EndCloudFlow(failed));
            csp.SetupCloudSaving();
        }
    }

    /// <summary>Shows the flow's last message. Neither a late answer nor the time-out can add another.</summary>
    private void EndCloudFlow(MessageKey outcome, Action? onClosed = null)
    {
        StopAllRoutines();
        (csp.OnError, csp.OnInitializeCloud) = (_ => { }, _ => { });
        csp.OnUploadedCloud = csp.OnDownloadedCloud = () => { };
        openOKOnly(msg.GetMessage(outcome), onClosed ?? Unlock);
    }

    private void Upload(string cloudId)
    {
        if (!CheckCloudSaveUserId(cloudId))
        {
            EndCloudFlow(MessageKey.Sakusei_IDError);
            return;
        }
        // When the save that binds the account could not be written, the file would make a backup nobody can restore.
        if (SaveFiles.TryRead(GetSaveDataFullPathForCloudSaving())?.GetCloudUserID() != cloudId)
        {
            EndCloudFlow(MessageKey.Sakusei_Shippai);
            return;
        }
        csp.OnUploadedCloud = () => EndCloudFlow(MessageKey.Sakusei_Seikou);
        csp.PutFileToCloud(GetSaveDataFullPathForCloudSaving());
    }

    private void Download(string cloudId)
    {
        var tmpPath = Path.Combine(World.Require<IPlatform>().TemporaryCachePath, DownloadName);
        csp.OnDownloadedCloud = () =>
        {
            var accepted = CheckCloudSaveDataOnLoad(cloudId, tmpPath);
            if (accepted == true)
                EndCloudFlow(MessageKey.Fukugen_Seikou, Apply);
            else
                EndCloudFlow(accepted is null ? MessageKey.Fukugen_Shippai : MessageKey.Fukugen_IDError);
        };
        csp.LoadFileFromCloud(tmpPath);

        // The backup brings its own language and volumes with it.
        void Apply()
        {
            var language = Texts.Language;
            onCloudDataLoadCompleted(tmpPath, Unlock);
            SystemScene.Aamc.SetVolumeFromUserData(Player);
            if (Texts.Language != language)
                SysScene.RestartInSavedLanguage();
        }
    }
}
