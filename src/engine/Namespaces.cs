namespace Parlune.Engine.Audio { public static class Reserved; }
namespace Parlune.Engine.Physics { public static class Reserved; }
namespace Parlune.Engine.Tweening { public static class Reserved; }
namespace Parlune.Engine.UI { public static class Reserved; }
