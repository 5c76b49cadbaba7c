namespace TubbetShop.Game.Native;

/// <summary>The dialog texts of the cloud backup (Sakusei) and restore (Fukugen).</summary>
public sealed class CloudSaveMessages(SystemMessageSettingList list)
{
    public const int BaseIndex = 73;

    /// <summary>Kakunin is the confirmation, Seikou success and Shippai failure.</summary>
    public enum MessageKey
    {
        Sakusei = 1,
        Sakusei_Kakunin,
        Sakusei_Seikou,
        Sakusei_Shippai,
        Sakusei_UserCancel,
        Sakusei_IDError,
        Fukugen,
        Fukugen_Kakunin,
        Fukugen_Seikou,
        Fukugen_Shippai,
        Fukugen_Cancel,
        Fukugen_IDError,
    }

    public string GetMessage(MessageKey key) => list.GetData(BaseIndex + (int)key).Text;
}
