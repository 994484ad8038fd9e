// SEAM(lead): keeps the global usings valid until every area has a type.
namespace Lillyhop.Game.Map { }
namespace Lillyhop.Game.Match3 { }
namespace Lillyhop.Game.Meta { }
namespace Lillyhop.Game.River { }
namespace Lillyhop.Game.Services { }
