// SEAM(lead): keeps the global usings valid until every area has a type.
namespace Lillyhop.Game.Map { public static class MapArea; }
namespace Lillyhop.Game.Match3 { public static class Match3Area; }
namespace Lillyhop.Game.Meta { public static class MetaArea; }
namespace Lillyhop.Game.Services { public static class ServicesArea; }
