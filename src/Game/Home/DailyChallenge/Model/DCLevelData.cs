namespace LanternHunt.Game.Home;

/// <summary>The next picture of each difficulty, whichever day takes it. Each is fetched ahead.</summary>
public sealed class DCLevelData
{
    public DCPic? easyPic;
    public DCPic? normalPic;
    public DCPic? hardPic;

    public static string GetSavePath() => AppPaths.InData("DC", "DCLevelData");

    /// <summary>Null when the file is missing or unreadable.</summary>
    public static DCLevelData? Read() =>
        StoredRecord.FromFile(GetSavePath(), SerializeTools.StringToObj<DCLevelData>, keepsGeneration: true);

    public void Save() => StoredRecord.ToJsonFile(GetSavePath(), this);

    /// <summary>Draws the picks that are missing.</summary>
    public void Init(DCLevelConfig config)
    {
        Drop(pic => !DCLevelConfig.AcceptsId(pic.id));
        if (DrawMissing(config) is not [])
            Save();
        Precache([easyPic, normalPic, hardPic]);
    }

    public DCPic? GetPic(DailyChallengeStage stage) =>
        stage switch
        {
            DailyChallengeStage.First => easyPic,
            DailyChallengeStage.Second => normalPic,
            DailyChallengeStage.Third => hardPic,
            _ => null,
        };

    /// <summary>Replaces a picture that has been started. Once a pool is empty, two picks may have held it.</summary>
    public void RemovePic(string picID, DCLevelConfig config)
    {
        config.RemovePic(new DCPic { id = picID });
        Drop(pic => pic.id == picID);
        Precache(DrawMissing(config));
        Save();
    }

    private static void Precache(IEnumerable<DCPic?> picks)
    {
        foreach (var pick in picks.OfType<DCPic>())
            PictureAssetMgr.Instance.CacheDailyPicture(pick, addToFirst: false);
    }

    private void Drop(Predicate<DCPic> match)
    {
        (easyPic, normalPic, hardPic) = (Kept(easyPic), Kept(normalPic), Kept(hardPic));

        DCPic? Kept(DCPic? pick) => pick is null || match(pick) ? null : pick;
    }

    private DCPic[] DrawMissing(DCLevelConfig config)
    {
        DCPic?[] drawn =
        [
            easyPic is null ? easyPic = config.GetEasyPic() : null,
            normalPic is null ? normalPic = config.GetNormalPic() : null,
            hardPic is null ? hardPic = config.GetHardPic() : null,
        ];
        return [.. drawn.OfType<DCPic>()];
    }
}
