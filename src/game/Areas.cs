// Keeps each area's namespace in the assembly until it has a type of its own.
#pragma warning disable IDE0161
namespace Gunwagon.Game.Database { public static class DatabaseArea; }
namespace Gunwagon.Game.Presentation { public static class PresentationArea; }
namespace Gunwagon.Game.MainScreen { public static class MainScreenArea; }
namespace Gunwagon.Game.Panels { public static class PanelsArea; }
namespace Gunwagon.Game.Battle { public static class BattleArea; }
namespace Gunwagon.Game.Commerce { public static class CommerceArea; }
namespace Gunwagon.Game.Startup { public static class StartupArea; }
