namespace Parlune.Game.Data { }
namespace Parlune.Game.Menus { }
namespace Parlune.Game.Platform { }
namespace Parlune.Game.Race { }
namespace Parlune.Game.RaceUi { }
