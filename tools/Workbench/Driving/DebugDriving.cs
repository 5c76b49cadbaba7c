namespace TubbetShop.Workbench;

/// <summary>The debug menu of a development build.</summary>
public static class DebugDriving
{
    /// <summary>Opens the menu over a running day.</summary>
    public static void OpenDebugMenu(this GameDriver game)
    {
        game.Tap("DebugButton");
        game.Until(() => game.Stage.DbgManager!.Right.X == 0, what: "the debug menu");
    }

    public static void CloseDebugMenu(this GameDriver game)
    {
        game.Tap("CloseDebugMenu");
        game.Until(() => !game.Stage.DbgManager!.Panel.Active, what: "the debug menu to close");
    }

    /// <summary>Types over whatever an input field holds.</summary>
    public static void TypeInto(this GameDriver game, string field, string text)
    {
        game.Tap(field);
        game.World.Input.Type($"{new string('\b', game.World.Find<InputField>(field).Text.Length)}{text}\n");
        game.Step();
    }

    public static void Choose(this GameDriver game, string dropdown, int option)
    {
        game.Tap(dropdown);
        game.Tap($"Option {game.World.Find<Dropdown>(dropdown).Options[option]}");
    }
}
