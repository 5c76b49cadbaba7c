namespace TubbetShop.Game.Board { }

namespace TubbetShop.Game.Career { }

namespace TubbetShop.Game.Data { }

namespace TubbetShop.Game.Debug { }

namespace TubbetShop.Game.Shop { }
