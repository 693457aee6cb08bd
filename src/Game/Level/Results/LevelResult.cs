namespace LanternHunt.Game.Level;

/// <summary>What the result screen is told about a win.</summary>
/// <param name="Type">The mode.</param>
/// <param name="ShowStarCount">The stars of this play.</param>
/// <param name="AddStarCount">The stars that go into the chest; not above 0 for a replay that is no better.</param>
public sealed record LevelResult(EPlayType Type, int ShowStarCount = 0, int AddStarCount = 0)
{
    /// <summary>A special or album level's own chest has not been collected yet.</summary>
    public bool IsChestDue { get; init; }

    /// <summary>False after a skip, which has cost an ad already.</summary>
    public bool ChestNeedsAd { get; init; }

    public bool HasStars => Type is not (EPlayType.Special or EPlayType.Atlas);

    /// <summary>Reads a show's arguments, whose layout depends on the mode that comes first.</summary>
    public static LevelResult Read(object?[] datas)
    {
        var type = datas.Get<EPlayType>(0);
        return type switch
        {
            EPlayType.Main => new(type, datas.Get<int>(4), datas.Get<int>(5)),
            EPlayType.Event or EPlayType.DC => new(type, datas.Get<int>(1), datas.Get<int>(2)),
            EPlayType.Special or EPlayType.Atlas => new(type)
            {
                IsChestDue = !datas.Get<bool>(1),
                ChestNeedsAd = datas.Get(2, true),
            },
            _ => new(type),
        };
    }
}
