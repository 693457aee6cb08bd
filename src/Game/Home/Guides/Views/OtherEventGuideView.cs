namespace LanternHunt.Game.Home;

/// <summary>A small notice of an event, with a turning clock. It leaves by itself shortly after it is opened.</summary>
public sealed class OtherEventGuideView : Image
{
    private const float OpenSeconds = 3;

    private readonly Label titleText = new(TextStyle.Heading) { MaxWidth = 540, RichText = false };

    public OtherEventGuideView()
        : base(CardSkin.Paper)
    {
        Size = new Vector2(Popup.PanelWidth, 176);
        AddRange([
            new TurningClock(0.015f, 0.0025f).At(Anchor.Left, Gap.Medium),
            titleText,
            new Button(Glyph.Close, Close).At(Anchor.Right, -Gap.Large),
        ]);
    }

    public string eventName => titleText.Text;

    public void Show(string eventName) => titleText.Text = eventName;

    public void Open() => After(OpenSeconds, Close);

    public void Close() => Destroy();
}
