namespace LanternHunt.Game.Home;

/// <summary>
/// A level's stamp in any gallery. A subclass calls <see cref="Rebind"/>, then sets the <see cref="GalleryItemState"/> or calls
/// <see cref="LoadThumbnail"/>, and guards its own callbacks with the <see cref="Binding"/>.
/// </summary>
public class GalleryCell : Stamp
{
    private readonly Spinner _spinner = new(130);
    private readonly Image _playMark = new() { Size = new(104, 110) };

    public GalleryCell()
    {
        Window.AddRange([_spinner, _playMark]);
        _playMark.Add(new Image(Glyph.Play, 56) { Position = new(3, 4) });
        UpdateItemShowByState();
    }

    public EGalleryItemState GalleryItemState
    {
        get;
        protected set
        {
            field = value;
            UpdateItemShowByState();
        }
    }

    protected CellBinding Binding { get; } = new();

    /// <summary>Of the unfinished levels, the one to play next is gold.</summary>
    protected bool IsNext { get; set; }

    protected bool ShowsPicture =>
        GalleryItemState
            is EGalleryItemState.NoFinishShow
                or EGalleryItemState.FinishShow
                or EGalleryItemState.FinishButNotGetChest;

    /// <summary>Forgets the previous level and whatever is still on its way for it. The cell is named "Level N".</summary>
    protected void Rebind(string number)
    {
        Binding.Renew();
        (Name, Number, Picture, IsNext) = ($"Level {number}", number, null, false);
        GalleryItemState = EGalleryItemState.None;
    }

    /// <summary>Spins until <paramref name="load"/> delivers, then shows the thumbnail in that state.</summary>
    protected void LoadThumbnail(Action<Action<Texture>> load, EGalleryItemState stateWhenShown)
    {
        GalleryItemState = EGalleryItemState.Load;
        load(Binding.Guard<Texture>(thumbnail => (Picture, GalleryItemState) = (thumbnail, stateWhenShown)));
    }

    /// <summary>Override to add marks of your own, or to let a locked cell be tapped.</summary>
    protected virtual void UpdateItemShowByState()
    {
        bool isUnfinished = GalleryItemState == EGalleryItemState.NoFinishShow;
        Enabled = Image.Active = ShowsPicture;
        _spinner.Active = GalleryItemState is EGalleryItemState.Download or EGalleryItemState.Load;
        StandIn.Active = !_spinner.Active;
        _playMark.Active = isUnfinished;
        _playMark.Sprite = new SlabSkin(IsNext ? Tone.Gold : Tone.Cream);
        Look =
            GalleryItemState is EGalleryItemState.Lock or EGalleryItemState.Unlocking ? StampState.Locked
            : isUnfinished && IsNext ? StampState.Current
            : StampState.Open;
    }
}
