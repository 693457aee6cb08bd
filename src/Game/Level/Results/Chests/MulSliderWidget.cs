/*
 * Turns the position of a moving pointer into a multiplier. The constructor lays out seven labels
 * and four zones, which mirror each other about the centre. SetMulSliderData puts the numbers in,
 * InitWidget starts the sweep and hands each frame's multiplier to the callback, and StopPoint
 * freezes the pointer. The owner keeps the last reported value, as the widget does not store it.
 */
namespace LanternHunt.Game.Level;

/// <summary>A pointer that sweeps across multipliers; the one beneath it counts.</summary>
public sealed class MulSliderWidget : Image
{
    private const int CentreLabel = 3;
    /// <summary>
    /// Keeps the pointer's turning points inside the outermost zone, so that a zone is found for
    /// every position of the sweep.
    /// </summary>
    private const float EndMargin = 30;
    private const float duration = 0.9f;
    private const Ease curve = Ease.InOutSine;

    private readonly Label[] allMulTexts = new Label[2 * CentreLabel + 1];
    private readonly List<MulSliderData> mulSliderDatas = [];
    private readonly Node rectPoint = new()
    {
        new Image(Glyph.Play.In(Palette.White), 92) { Rotation = -90 },
        new Image(Glyph.Play, 72) { Rotation = -90 },
    };

    private Action<int>? _onUpdateAction;

    public MulSliderWidget()
        : base(new MulSliderSkin())
    {
        var cellWidth = Size.X / allMulTexts.Length;
        for (var i = 0; i < allMulTexts.Length; i++)
        {
            var style = i == CentreLabel ? TextStyle.Heading.On(Tone.Red) : TextStyle.Label;
            allMulTexts[i] = Add(new Label(style, "") { X = (i - CentreLabel) * cellWidth, MaxWidth = cellWidth });
        }

        // A zone reaches half a cell further than its number of whole cells: with cells of 114 the
        // offsets are 57, 171, 285 and 399. They must stay in rising order for UpdateSliderMul.
        for (var zone = 0; zone <= CentreLabel; zone++)
            mulSliderDatas.Add(new MulSliderData((zone + 0.5f) * cellWidth, 1));
        SetMulSliderData(new CurChest().curChest.allMul);
        Add(rectPoint.At(Anchor.Top.Centred, y: 10));
    }

    /// <summary>The centre zone's multiplier comes first. A list of another length than the zones is ignored.</summary>
    public void SetMulSliderData(int[] mulArr)
    {
        if (mulArr.Length != mulSliderDatas.Count)
            return;

        foreach (var (zone, mul) in mulArr.Index())
        {
            mulSliderDatas[zone] = mulSliderDatas[zone] with { mul = mul };
            // Zone 1 writes labels 2 and 4, zone 3 labels 0 and 6; for zone 0 both indexes are the
            // centre label.
            allMulTexts[CentreLabel - zone].Text = allMulTexts[CentreLabel + zone].Text = $"x{mul}";
        }
    }

    /// <summary>Starts the sweep, which reports the multiplier under the pointer in every frame.</summary>
    public void InitWidget(Action<int> onUpdateAction)
    {
        _onUpdateAction = onUpdateAction;
        var reach = Size.X / 2 - EndMargin;
        // Ends an earlier sweep, so that two tweens do not pull at the pointer.
        StopPoint();
        rectPoint.X = -reach;
        // Reports the starting zone at once, so the owner has a multiplier before the first frame
        // of the sweep.
        UpdateSliderMul();
        rectPoint.MoveXTo(reach, duration).Ease(curve).Loop(type: LoopType.Yoyo).OnUpdate(UpdateSliderMul);
    }

    public void StopPoint() => rectPoint.KillTweens();

    private void UpdateSliderMul()
    {
        // The first zone that reaches the pointer wins. At X = -200 the distance 200 exceeds 57
        // and 171 but not 285, so multipliers of 5, 4, 3, 2 give 3.
        foreach (var zone in mulSliderDatas)
        {
            if (Math.Abs(rectPoint.X) > zone.offset)
                continue;

            _onUpdateAction?.Invoke(zone.mul);
            return;
        }
    }
}
