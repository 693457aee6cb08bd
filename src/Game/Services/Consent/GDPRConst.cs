namespace LanternHunt.Game.Services;

/// <summary>The place for the consent request's constants, of which the native library needs none.</summary>
public static class GDPRConst;
