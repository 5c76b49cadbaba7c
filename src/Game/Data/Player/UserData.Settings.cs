namespace TubbetShop.Game.Data;

// The tutorial, tips, terms of use, language, sound and cloud account.
public sealed partial class UserData
{
    private const int FullVolumePos = 3;

    /// <summary>Not saved: the title works it out from <see cref="tutorialFlagForSave"/>.</summary>
    public TutoState tutoState = TutoState.PuzzleKuroya;
    public TutorialFlagForSave tutorialFlagForSave;
    public readonly bool[] tipsCheckedFlagList = new bool[(int)TipsId.Num];

    /// <summary>The customer-voice window has never been opened.</summary>
    public bool FirstOkyakusamanoKoeFlag = true;

    /// <summary>The terms of use were accepted.</summary>
    public bool riyoukiyakuDouiFlg;
    public LocalizeId localizeId = LocalizeId.Jp;
    public string cloudUserId = "";
    public int BgmVolumePos = FullVolumePos;
    public int SeVolumePos = FullVolumePos;
    public bool BgmOnFlg = true;
    public bool SeOnFlg = true;

    /// <summary>A language's place in lists that hold one text for each.</summary>
    public static int LocalizeIdToInt(LocalizeId lid) =>
        lid switch
        {
            LocalizeId.Zh => 1,
            LocalizeId.Cn => 2,
            _ => 0,
        };

    /// <summary>What a language adds to the path of a master table.</summary>
    public static string ResourceSuffix(LocalizeId lid) =>
        lid switch
        {
            LocalizeId.Zh => "_zh",
            LocalizeId.Cn => "_cn",
            _ => "",
        };

    public TutoState GetTutoState() => tutoState;

    public bool GetIsTutoState(TutoState s) => tutoState == s;

    public bool GetIsTutorial() => tutoState != TutoState.None;

    public void SetTutoState(TutoState s)
    {
        tutoState = s;
        OVKFA.SetUserProperty("TutorialState", $"{s}");
        OVKFA.SendEvent($"TUT_{s}", null, null, 1);
    }

    public TutorialFlagForSave GetTutorialFlagForSave() => tutorialFlagForSave;

    public void SetTutorialFlagForSave(TutorialFlagForSave flg) => tutorialFlagForSave = flg;

    public bool GetIsTipsChecked(TipsId id) => tipsCheckedFlagList[(int)id];

    public void SetTipsChecked(TipsId id, bool b) => tipsCheckedFlagList[(int)id] = b;

    public void DebugSetTipsAllLocked() => Array.Clear(tipsCheckedFlagList);

    public bool GetRiyoukiyakuDouiFlg() => riyoukiyakuDouiFlg;

    public void SetRiyoukiyakuDouiFlgTrue() => riyoukiyakuDouiFlg = true;

    public LocalizeId GetLocalizeId() => localizeId;

    public void SetLocaliseId(LocalizeId id) => localizeId = id;

    /// <summary>The suffix of scenes, overlays and dialogs.</summary>
    public string GetLocalizeString() => "_" + Texts.Code(localizeId);

    /// <summary>The suffix of master tables, which Japanese goes without.</summary>
    public string GetLocalizeStringForResource() => ResourceSuffix(localizeId);

    public string GetCloudUserID() => cloudUserId;

    public void SetCloudUserID(string id) => cloudUserId = id;
}
