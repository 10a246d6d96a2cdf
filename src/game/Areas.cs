#pragma warning disable IDE0161
namespace Gunwagon.Game.Database { }
namespace Gunwagon.Game.Presentation { }
namespace Gunwagon.Game.MainScreen { }
namespace Gunwagon.Game.Panels { }
namespace Gunwagon.Game.Battle { }
namespace Gunwagon.Game.Commerce { }
namespace Gunwagon.Game.Startup { }
