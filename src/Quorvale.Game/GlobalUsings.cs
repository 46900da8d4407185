global using System.Xml.Linq;
global using Quorvale.Career;
global using Quorvale.Career.Board;
global using Quorvale.Career.Screens;
global using Quorvale.Competitions;
global using Quorvale.Data;
global using Quorvale.Editors;
global using Quorvale.Effects;
global using Quorvale.Engine;
global using Quorvale.Foundation;
global using Quorvale.Host;
global using Quorvale.Input;
global using Quorvale.Match.Flow;
global using Quorvale.Match.Officials;
global using Quorvale.Match.Player;
global using Quorvale.Match.Presentation;
global using Quorvale.Match.World;
global using Quorvale.Net;
global using Quorvale.Practice;
global using Quorvale.Screens.Competitions;
global using Quorvale.Screens.Menus;
global using Quorvale.Screens.Setup;
global using Quorvale.Teams;
global using Quorvale.UI;

// TODO: drop each of these once its folder holds a type.
namespace Quorvale.Career { }
namespace Quorvale.Career.Board { }
namespace Quorvale.Career.Screens { }
namespace Quorvale.Competitions { }
namespace Quorvale.Data { }
namespace Quorvale.Editors { }
namespace Quorvale.Effects { }
namespace Quorvale.Engine { }
namespace Quorvale.Foundation { }
namespace Quorvale.Host { }
namespace Quorvale.Input { }
namespace Quorvale.Match.Flow { }
namespace Quorvale.Match.Officials { }
namespace Quorvale.Match.Player { }
namespace Quorvale.Match.Presentation { }
namespace Quorvale.Match.World { }
namespace Quorvale.Net { }
namespace Quorvale.Practice { }
namespace Quorvale.Screens.Competitions { }
namespace Quorvale.Screens.Menus { }
namespace Quorvale.Screens.Setup { }
namespace Quorvale.Teams { }
namespace Quorvale.UI { }
