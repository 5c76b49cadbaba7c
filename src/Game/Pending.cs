/*
 * Declares one empty class in each of five namespaces, so that using directives can name them.
 */
namespace TubbetShop.Game.Board
{
    internal sealed class Pending;
}

namespace TubbetShop.Game.Career
{
    internal sealed class Pending;
}

namespace TubbetShop.Game.Data
{
    internal sealed class Pending;
}

namespace TubbetShop.Game.Debug
{
    internal sealed class Pending;
}

namespace TubbetShop.Game.Shop
{
    internal sealed class Pending;
}
