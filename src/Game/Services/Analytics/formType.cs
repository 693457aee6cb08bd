namespace LanternHunt.Game.Services;

/// <summary>The form in which an event is introduced.</summary>
public enum formType
{
    popup,
}
