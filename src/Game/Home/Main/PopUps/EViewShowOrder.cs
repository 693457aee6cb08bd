namespace LanternHunt.Game.Home;

/// <summary>The slots of the guide pop-ups, which are shown in this order.</summary>
public enum EViewShowOrder
{
    first,
    second,
    third,
    fourth,
    fifth,
    sixth,
    seventh,
    eighth,
    ninth,
}
