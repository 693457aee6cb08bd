/*
 * Lists the rules of the daily challenge as three illustrated rows and a closing line. The light
 * behind the cup turns in Update while isRotate is set, which lasts from ActionShowSeventh until
 * OnClose.
 */
namespace LanternHunt.Game.Home;

/// <summary>Explains how a month's cup is won.</summary>
[View("DC_TipView", EViewLayer.TipLayer, ViewAssetKey = GameDefine.DailyChallengeTipView)]
public sealed class DC_TipView : TipViewBase
{
    private readonly Image lightEffect;
    private bool isRotate;

    public DC_TipView()
        : this(new Image(new RaysArt(0.8f), 210)) { }

    /// <summary>
    /// Takes the light as a parameter because it must go into a row for the base constructor and
    /// also be kept in a field for Update to turn.
    /// </summary>
    private DC_TipView(Image light)
        : base(
            ILConsts.DC_TipTitle,
            new TipRow(ThreePictures(), ILConsts.DC_TipRounds),
            new TipRow(StampedDay(), ILConsts.DC_TipStamp),
            new TipRow(new Node { light, ThisMonthsCup() }, ILConsts.DC_TipCup),
            ILConsts.DC_TipPastDays
        ) => lightEffect = light;

    protected override void ActionShowSeventh()
    {
        base.ActionShowSeventh();
        isRotate = true;
    }

    protected override void OnClose()
    {
        base.OnClose();
        isRotate = false;
    }

    protected override void Update()
    {
        // Turns one degree per update, so its speed follows the frame rate.
        if (isRotate)
            lightEffect.Rotation--;
    }

    private static Node ThreePictures()
    {
        var fan = new Node();
        foreach (var (place, motif) in new[] { "sunrise-over-mountains", "cityscape-at-dusk", "national-park" }.Index())
        {
            // Places 0, 1 and 2 become -1, 0 and 1, which fans the stamps about the middle one:
            // the first sits at (-38, 36) tilted by 10, the last at (38, -36) tilted by -10.
            var fromMiddle = place - 1;
            var stamp = new Image(new StampSkin(StampState.Open, Pitch: 16))
            {
                Size = new(104),
                Position = new Vector2(38, -36) * fromMiddle,
                Rotation = -10 * fromMiddle,
            };
            fan.Add(stamp).Add(new Image(new Emoji(motif), 86));
        }
        return fan;
    }

    private static Image StampedDay()
    {
        var day = new Image(new SlabSkin(Tone.Cream)) { Size = new(156, 164) };
        day.Add(new Image(Illustrations.Postmark, 128) { Y = 6, Rotation = 12 });
        return day;
    }

    /// <summary>
    /// Uses the current month, whichever month the calendar is showing.
    /// </summary>
    private static MonthTrophy ThisMonthsCup() => new MonthTrophy(180).Show(DCMgr.nowDay.Month);
}
