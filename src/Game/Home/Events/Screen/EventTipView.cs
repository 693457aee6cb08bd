/*
 * Hands TipViewBase three pairs of a small drawing and the term that explains it, followed by the
 * deadline note. The drawings come from static methods because they are arguments to the base
 * constructor, where no instance member can be used yet.
 */
namespace LanternHunt.Game.Home;

/// <summary>Explains the postcard event in three steps.</summary>
[View("event_tip_view", EViewLayer.TipLayer, ViewAssetKey = GameDefine.EventTipView)]
public sealed class EventTipView()
    : TipViewBase(
        ILConsts.EventHelp,
        new(Stamps(), ILConsts.EventHelpPick),
        new(Search(), ILConsts.EventHelpFind),
        new(CollectedPostcard(), ILConsts.EventHelpCollect),
        ILConsts.EventHelpDeadline
    )
{
    protected override void OnShow(object?[] datas)
    {
        base.OnShow([]);
        Analytics.HelpImp();
    }

    private static Node Stamps() =>
        new()
        {
            new Image(new CellStampArt(LevelDifficulty.High), 160) { Position = new(36, 16), Rotation = -14 },
            new Image(new CellStampArt(LevelDifficulty.Middle), 170) { Position = new(-28, -12), Rotation = 10 },
        };

    private static Node Search() =>
        new()
        {
            new Image(Emoji.Clock, 140) { Position = new(-18, 14) },
            new Image(Illustrations.FoundTick, 90) { Position = new(48, -48) },
        };

    /// <summary>
    /// Postcard fills Sprites as its pictures arrive; before the first postcard's has loaded, the
    /// key "1" gives null and the frame gets no picture.
    /// </summary>
    private static Node CollectedPostcard() =>
        new()
        {
            new PostcardFrame(160) { Picture = EventView.Sprites.GetValueOrDefault("1"), Rotation = 6 },
            new Image(Illustrations.Postmark, 80) { Position = new(56, -54) },
        };
}
