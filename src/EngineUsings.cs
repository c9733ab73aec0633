// Every project stands on the engine, so its namespaces are in scope everywhere.
global using System.Numerics;
global using Quorvane.Vellomar.Engine;
global using Quorvane.Vellomar.Engine.Animation;
global using Quorvane.Vellomar.Engine.Audio;
global using Quorvane.Vellomar.Engine.Characters;
global using Quorvane.Vellomar.Engine.Graphics;
global using Quorvane.Vellomar.Engine.Navigation;
global using Quorvane.Vellomar.Engine.Physics;
global using Quorvane.Vellomar.Engine.Platform;
global using Quorvane.Vellomar.Engine.Text;
global using Quorvane.Vellomar.Engine.Tweening;
global using Quorvane.Vellomar.Engine.UI;
