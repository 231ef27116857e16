namespace Parlune.Engine.Audio { }
namespace Parlune.Engine.Physics { }
namespace Parlune.Engine.Tweening { }
namespace Parlune.Engine.UI { }
