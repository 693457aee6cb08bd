global using System.Numerics;
global using BrixFramework;
global using LanternHunt.Game.Shell;
global using LanternHunt.Platform;
global using SkiaSharp;
