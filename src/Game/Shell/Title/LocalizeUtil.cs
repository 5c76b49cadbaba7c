namespace TubbetShop.Game.Shell;

/// <summary>The place of a language in tables of sprites and texts.</summary>
public static class LocalizeUtil
{
    /// <summary>The saved language of each <see cref="LocaleMode"/>.</summary>
    public static IReadOnlyList<UserData.LocalizeId> Languages { get; } =
    [UserData.LocalizeId.Jp, UserData.LocalizeId.Zh, UserData.LocalizeId.Cn];

    public static int GetIndex(LocaleMode mode) => Enum.IsDefined(mode) ? (int)mode : 0;

    public static int GetIndex(UserData.LocalizeId id) =>
        id switch
        {
            UserData.LocalizeId.Zh => (int)LocaleMode.Zh,
            UserData.LocalizeId.Cn => (int)LocaleMode.Cn,
            _ => (int)LocaleMode.Jp,
        };
}
