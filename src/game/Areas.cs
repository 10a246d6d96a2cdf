#pragma warning disable IDE0161
namespace Gunwagon.Game.Database { public static class AreaDatabase; }
namespace Gunwagon.Game.Presentation { public static class AreaPresentation; }
namespace Gunwagon.Game.MainScreen { public static class AreaMainScreen; }
namespace Gunwagon.Game.Panels { public static class AreaPanels; }
namespace Gunwagon.Game.Battle { public static class AreaBattle; }
namespace Gunwagon.Game.Commerce { public static class AreaCommerce; }
namespace Gunwagon.Game.Startup { public static class AreaStartup; }
