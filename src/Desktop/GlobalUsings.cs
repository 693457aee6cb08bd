global using System.Numerics;
global using LanternHunt.Engine;
global using SkiaSharp;
