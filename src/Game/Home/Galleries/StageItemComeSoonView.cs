namespace LanternHunt.Game.Home;

/// <summary>The cell above the last stage: the cat asleep, until there are more.</summary>
public sealed class StageItemComeSoonView : Image
{
    public StageItemComeSoonView()
        : base(new PanelSkin())
    {
        Size = StageItemView.CardSize with { Y = 480 };
        Add(new Mascot(Mood.Asleep, 0.66f) { X = -220 });
        Add(
            new Column
            {
                new TermLabel(TextStyle.Heading, ILConsts.ComeSoon) { MaxWidth = 400 },
                new TermLabel(TextStyle.Note, ILConsts.GalleryMoreCountries) { MaxWidth = 400 },
            }.At(205, 0)
        ).Spacing = Gap.Small;
    }
}
