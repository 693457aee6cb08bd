namespace LanternHunt.Game.Kit;

/// <summary>A whole pop-up: scrim, paper that stacks what is added, ribbon, and perhaps the mascot and a close button.</summary>
public class Popup : Node
{
    public const float PanelWidth = 900;
    public const float ContentWidth = PanelWidth - 2 * Gap.PanelPadding;

    private const float RoomForRibbon = 136;
    private const float SmallButtonWidth = 420;
    private const float MascotScale = 0.84f;

    /// <summary>How far the paper is lowered to centre it together with the mascot.</summary>
    private const float RoomForMascot = 110;

    /// <param name="titleTerm">The ribbon's term; null for no ribbon.</param>
    /// <param name="mascot">The mood of the cat that peeks over the top; null for no cat.</param>
    /// <param name="onClose">What the button named "Close" in the corner does; null for no such button.</param>
    public Popup(string? titleTerm, Mood? mascot = null, Action? onClose = null)
    {
        Anchor = Anchor.Fill;
        base.AddRange([Scrim, Panel]);
        Ribbon = new Ribbon(titleTerm)
        {
            Anchor = Anchor.Top.Centred,
            Y = -4,
            Active = titleTerm is not null,
        };
        if (Ribbon.Active)
            Content.Padding = Content.Padding with { Top = RoomForRibbon };
        Panel.AddRange([Content, Ribbon]);
        if (mascot is { } mood)
            AddMascot(mood);
        if (onClose is not null)
            AddCloseButton(onClose);
    }

    public Scrim Scrim { get; } = new();

    /// <summary>Everything but the scrim: the part that animates in and out.</summary>
    public Node Panel { get; } = new();

    /// <summary>The paper.</summary>
    public Panel Content { get; } = new();

    public Ribbon Ribbon { get; }

    public CatHead? Mascot { get; private set; }

    public Button? CloseButton { get; private set; }

    /// <summary>Puts a node on the paper, under those before it.</summary>
    public new T Add<T>(T item)
        where T : SceneObject
    {
        if (item is Button button)
            button.MinWidth = Math.Max(button.MinWidth, SmallButtonWidth);
        return item is Node ? Content.Add(item) : base.Add(item);
    }

    public new void AddRange(IEnumerable<Node> children)
    {
        foreach (var child in children.ToArray())
            Add(child);
    }

    protected override void Arrange() => Panel.Size = Content.Size;

    private void AddMascot(Mood mood)
    {
        float ledge = Ribbon.Active ? 54 : 0;
        var paws = new Drawing("cat-paws");
        Panel.Y = -RoomForMascot;
        Mascot = new CatHead(mood, MascotScale) { Anchor = Anchor.Top with { Pivot = new(0.5f, 0) }, Y = ledge - 8 };
        Panel.Add(Mascot).MoveToBack();
        Panel.Add(new Image(new Halo(0.35f), 660) { Anchor = Anchor.Top.Centred, Y = ledge + 86 }).MoveToBack();
        Panel.Add(
            new Image(paws)
            {
                Anchor = Anchor.Top.Centred,
                Y = ledge + 11,
                Size = paws.NativeSize * MascotScale,
            }
        );
    }

    private void AddCloseButton(Action onClose)
    {
        Ribbon.MaxWidth = Ribbon.MinWidth = 560;
        CloseButton = Panel.Add(
            new Button(Glyph.Close, onClose) { Anchor = Anchor.TopRight.Centred, Position = new(-22, -14) }
        );
    }
}
