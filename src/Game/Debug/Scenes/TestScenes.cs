namespace TubbetShop.Game.Debug;

/// <summary>The scenes that a development build can start in, in place of the title. The game itself loads none.</summary>
public static class TestScenes
{
    private static readonly Dictionary<string, Func<TestScene>> Scripts = new([
        Entry<CloudSaveReceiver>(),
        Entry<DebugScene>(),
        Entry<DummyScene>(),
        Entry<GoogleDriveScene>(),
        Entry<MainSceneScript>(),
        Entry<Mokuhyou_Test>(),
        Entry<Purchase_Test>(),
        Entry<RirekishoTest>(),
        Entry<ShikakuTest>(),
        Entry<Shikaku_Get_And_ShoukyuuTest>(),
        Entry<Shikaku_KavruTest>(),
        Entry<Shikaku_Kavru_ChooseTest>(),
        Entry<SystemImageWindow_Test>(),
        Entry<SystemTextWindow_Test>(),
    ]);

    /// <summary>Each scene is named after its script.</summary>
    public static IReadOnlyCollection<string> Names => Scripts.Keys;

    public static void Register(ResourceCatalog catalog, string name) =>
        catalog.AddLocalizedTemplate($"GameScene/{name}", () => TestSceneTemplate.Build(Scripts[name]()));

    private static KeyValuePair<string, Func<TestScene>> Entry<T>()
        where T : TestScene, new() => new(typeof(T).Name, () => new T());
}
