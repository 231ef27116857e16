namespace Parlune.Game.Data { public static class Reserved; }
namespace Parlune.Game.Menus { public static class Reserved; }
namespace Parlune.Game.Platform { public static class Reserved; }
namespace Parlune.Game.Race { public static class Reserved; }
namespace Parlune.Game.RaceUi { public static class Reserved; }
