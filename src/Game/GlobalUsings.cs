global using System.Collections;
global using System.Numerics;
global using BrixFramework;
global using LanternHunt.Engine;
global using LanternHunt.Game.Shell;
global using LanternHunt.Platform;
global using SkiaSharp;
