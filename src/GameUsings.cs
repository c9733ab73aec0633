// The game's foundation is in scope in every project that stands on the game.
global using Quorvane.Vellomar.Utility;
global using Quorvane.Vellomar.Utility.Events;
global using Quorvane.Vellomar.Utility.Events.Subscriptions;
global using Quorvane.Vellomar.Utility.Extensions;
global using Quorvane.Vellomar.Utility.Physics;
global using Quorvane.Vellomar.Utility.Threading;
global using Utility.Extensions;
