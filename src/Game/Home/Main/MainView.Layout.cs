/*
 * Builds the home screen's tree of nodes and keeps references to those that change later. Build
 * calls one helper for each of the stamp, play button, dock and lanterns, and the helpers fill the
 * fields that start as null. OnInitView and the refresh methods use those fields, so Build has to
 * run before them. Nodes made in field initialisers only need attaching to the tree.
 */
namespace LanternHunt.Game.Home;

public sealed partial class MainView
{
    private const float StampTilt = 2.5f;
    private const float EntrySpacing = 340;

    private static readonly ParticleStyle Fireflies = Flourish.Twinkles with
    {
        Rate = 3,
        Lifetime = (2, 3.5f),
        Size = (14, 30),
    };

    /// <summary>
    /// Offsets grow upwards: a node anchored to the top takes a negative Y to come down onto the
    /// screen, and one anchored to the bottom a positive Y.
    /// </summary>
    private readonly CoinLabelView _coinLabel = new("main") { Anchor = Anchor.TopLeft, Position = new(Gap.Large, -38) };
    private readonly Badge _specialRedDot = new();
    private readonly TermLabel _txtPlayLevelStr = new(TextStyle.Label.On(Tone.Gold)) { Y = -48, MaxWidth = 640 };
    private readonly Node _countryTip = new()
    {
        Name = "CountryTip",
        Anchor = Anchor.Top.Centred,
        Y = 62,
    };

    /// <summary>
    /// Null until Build's helpers assign them. The null! only quiets the compiler, so using one
    /// earlier would throw.
    /// </summary>
    private Stamp _btnStagePicture = null!;
    private TermLabel _txtTitle = null!;
    private HomeEntry _dailyChallengeBtn = null!;
    private HomeEntry _eventBtn = null!;
    private HomeEntry _gveEventEntryBtn = null!;
    private DockButton _btntrophy = null!;
    private DockButton _RankBtn = null!;

    protected override Node Build() =>
        new Screen
        {
            new Particles(Flourish.Twinkles with { Rate = 2, Size = (16, 34), Speed = (0, 0) })
            {
                Anchor = Anchor.TopBand,
                Height = 800,
            },
            new Particles(Fireflies)
            {
                Anchor = Anchor.BottomBand,
                Y = 170,
                Height = 330,
            },
            BuildStageStamp(),
            BuildPlayButton(),
            new Mascot(scale: 0.75f) { Anchor = Anchor.Bottom, Position = new(262, 420) },
            BuildDock(),
            BuildEntries(),
            _coinLabel,
            new Button(Glyph.Gear, OnSettingBtnClick)
            {
                Name = "Settings",
                Anchor = Anchor.TopRight,
                Position = new(-Gap.Large, -34),
            },
        };

    private LanternString BuildEntries()
    {
        // The four positions lie around the lanterns' own offsets of -340, 0 and 340: 0 is midway
        // between -170 and 170, and -340 nearly midway between -505 and -170. A change to
        // EntrySpacing calls for moving them too.
        var rope = new LanternString(sag: 56, diameter: 58, -505, -170, 170, 505) { Y = -152 };
        _dailyChallengeBtn = new("Daily", Emoji.Daily, ILConsts.HomeDaily, LanternHue.Amber, OnDailyChallengeBtnClick);
        _eventBtn = new("Postcards", Emoji.Postcards, ILConsts.HomePostcards, LanternHue.Rose, OnEventBtnClick);
        _gveEventEntryBtn = new("Versus", Emoji.Versus, ILConsts.HomeVersus, LanternHue.Mint, OnGVEBtnClick);
        rope.Hang(_eventBtn, 0, cord: 36);
        rope.Hang(_dailyChallengeBtn, -EntrySpacing, cord: 32);
        rope.Hang(_gveEventEntryBtn, EntrySpacing, cord: 32);
        return rope;
    }

    private Stamp BuildStageStamp()
    {
        _btnStagePicture = new Stamp(OnStagePictureBtnClick, isLarge: true)
        {
            Name = "Levels",
            Y = 36,
            Rotation = StampTilt,
        };
        // Add returns the ribbon it was given, so the field ends up holding the ribbon's title
        // label, which ShowTitle fills.
        _txtTitle = _btnStagePicture
            .Add(
                new Ribbon
                {
                    Anchor = Anchor.Top.Centred,
                    Y = 12,
                    MinWidth = 560,
                }
            )
            .Title;
        return _btnStagePicture;
    }

    private Button BuildPlayButton()
    {
        var play = new Button(null, Tone.Gold, OnPlayBtnClick)
        {
            Name = "Play",
            Anchor = Anchor.Bottom,
            Y = 258,
            Size = new(740, 180),
        };
        // The face carries two labels: the fixed word at Y 24, and below it at Y -48 the level
        // line, which ShowPlayLabel fills once a level is prepared.
        play.Face.Add(new TermLabel(TextStyle.Display.On(Tone.Gold), ILConsts.HomePlay) { Y = 24, MaxWidth = 640 });
        play.Face.Add(_txtPlayLevelStr);
        return play;
    }

    private Dock BuildDock()
    {
        // Countries and collections stay local, as only their children change later. The trophies
        // and ranking buttons are kept in fields because refreshes show and hide them.
        var countries = new DockButton("Countries", Emoji.Countries, ILConsts.HomeCountries, OnStageChangeBtnClick);
        var collections = new DockButton(
            "Collections",
            Emoji.Collections,
            ILConsts.HomeCollections,
            OnCollectionsBtnClick
        );
        _btntrophy = new("Trophies", Emoji.Trophy, ILConsts.HomeTrophies, OnTrophyBtnClick);
        _RankBtn = new("Ranking", Emoji.Ranking, ILConsts.HomeRanking, OnRankBtnClick);

        collections.Add(_specialRedDot);
        // The inner Add returns the tip, so the bobbing moves the tip and leaves the button still.
        countries.Add(_countryTip).Add(new Bob(8, Durations.Pulse));
        // A 36-unit square turned by 45 degrees stands on its corner, about 51 units from point to
        // point. Set 30 units down, it makes the pointer under the tag.
        _countryTip.Add(
            new Box(Tone.Jade.Lip)
            {
                Size = new(36),
                CornerRadius = 6,
                Rotation = 45,
                Y = -30,
            }
        );
        _countryTip.Add(new Tag(ILConsts.HomeNewCountry) { Tone = Tone.Jade });
        return new Dock(countries, collections, _btntrophy, _RankBtn);
    }
}
