namespace LanternHunt.Content.Painting;

/// <summary>Paints the game's pictures. It works on the calling thread alone, and any number of threads may call it.</summary>
public static class PicturePainter
{
    /// <summary>A scene that lacks enough fair differences is rare, so twenty in a row are a fault in its kind.</summary>
    private const int MostAttempts = 20 * OrdersInScene;

    /// <summary>
    /// How many orders each scene is picked in before another is composed. The picker keeps what it painted of the
    /// scene, so another order costs little; a new scene costs all its paintings again.
    /// </summary>
    private const int OrdersInScene = 3;

    /// <summary>The attempt from which a level may take withheld things: that of its second scene.</summary>
    private const int AnythingFrom = 2 * OrdersInScene;

    /// <summary>Of the scenes first composed for a recipe, the painter keeps the first that offers this many things
    /// for each difference that may serve, or else the one that offers the most.</summary>
    private const int EnoughPerDifference = 2;

    /// <summary>
    /// How far apart the things of a scene are counted as standing apart: the spacing the picker settles for at last.
    /// </summary>
    private const float SpreadSpacing = 160;

    /// <summary>
    /// A scene whose things stand apart in this many more places than it has differences nearly always carries its
    /// hand in the first order (1 in 100 did not, of 141 levels tried); one with no more places than differences
    /// fails in about half its levels.
    /// </summary>
    private const int SparePlaces = 4;

    /// <summary>How many scenes are composed for a recipe before its differences are sought in the best of them.</summary>
    public const int SceneChoices = 4;

    /// <summary>The picture with its differences, all of them checked for fairness.</summary>
    public static PaintedPicture Paint(PictureRecipe recipe)
    {
        using var culture = InvariantCulture.Enter();
        var first = FirstScene(recipe);
        var easel = first.Easel;
        var nextScene = Math.Max(first.Attempt + 1, SceneChoices);
        var slyness = Slyness.Of(recipe.Difficulty);
        var picker = New(easel);
        try
        {
            for (var attempt = 0; attempt < MostAttempts; attempt++)
            {
                var dice = attempt == 0 ? first.Dice : DiceFor(recipe, first.Attempt + attempt);
                // What the catalogue dealt was found in the first scene, so it is picked there in several orders,
                // and then in as many more that may make up what the hand lacks from other things; only then does
                // the painter compose another scene, where the hand is taken first as far as it shows.
                if (attempt >= 2 * OrdersInScene && attempt % OrdersInScene == 0)
                {
                    picker.Dispose();
                    easel.Dispose();
                    var scene = BestScene(recipe, from: nextScene, recipe.Subjects);
                    (easel, dice, nextScene) = (scene.Easel, scene.Dice, nextScene + SceneChoices);
                    picker = New(easel);
                }
                if (picker.Pick(dice, BeyondTheHand(attempt)) is not { } differences)
                    continue;
                using var picture = easel.Paint(Pixels.WholePicture);
                if (BundleWriter.Write(recipe.Id, picture, differences) is { } painted)
                    return painted with { Attempts = attempt + 1 };
            }
        }
        finally
        {
            picker.Dispose();
            easel.Dispose();
        }
        throw new InvalidOperationException($"{recipe.Kind} has too few things that may change for {recipe}.");

        DifferencePicker New(Easel on) => new(on, slyness, recipe.DiffCount, recipe.Subjects, recipe.Withheld);
    }

    /// <summary>
    /// A hand is first sought alone in several orders; what it lacks is then made up from things not withheld in the
    /// orders left to that scene, and only in the scenes after it from anything where nothing else will do. A withheld
    /// thing was changed as often as the levels before allow, and the deal of the levels after cannot know that this
    /// one took it too, so taking it may crowd a window of levels past its bound.
    /// </summary>
    private static Beyond BeyondTheHand(int attempt) =>
        attempt < OrdersInScene ? Beyond.Nothing
        : attempt < AnythingFrom ? Beyond.NotWithheld
        : Beyond.Anything;

    /// <summary>One finished picture of 1500×1000 without differences, for covers, postcards and backgrounds.</summary>
    /// <param name="variation">The layout and the mood; unless it is given, the level's own first scene is painted.</param>
    public static SKImage PaintScenery(PictureRecipe recipe, SceneVariation? variation = null)
    {
        using var culture = InvariantCulture.Enter();
        using var easel = variation is null
            ? FirstScene(recipe).Easel
            : Compose(recipe, DiceFor(recipe, attempt: 0), variation);
        using var picture = easel.Paint(Pixels.WholePicture);
        return SKImage.FromBitmap(picture.Bitmap);
    }

    /// <summary>
    /// The names of the things in a recipe's first scene that permit a change of its difficulty and may serve as
    /// one, found without painting. The painter seeks the level's differences there first.
    /// </summary>
    public static IReadOnlyList<string> SubjectsOffered(PictureRecipe recipe)
    {
        using var culture = InvariantCulture.Enter();
        var first = FirstScene(recipe);
        using (first.Easel)
            return first.Offered;
    }

    /// <summary>
    /// What another scene of the recipe offers, by its number: the painter chooses among the first
    /// <see cref="SceneChoices"/>, and a deal may choose any.
    /// </summary>
    public static IReadOnlyList<string> SubjectsOffered(PictureRecipe recipe, int scene)
    {
        using var culture = InvariantCulture.Enter();
        var choice = Choice(recipe, scene);
        using (choice.Easel)
            return choice.Offered;
    }

    /// <summary>
    /// The view that a recipe's scene of that number is composed in, one of its kind's layouts, found without
    /// composing it.
    /// </summary>
    public static int LayoutOf(PictureRecipe recipe, int scene) =>
        DiceFor(recipe, scene).Pick(VariationsOf(recipe.Kind)).Layout;

    /// <summary>How many views a kind composes its scenes in.</summary>
    public static int LayoutsOf(SceneKind kind) => SceneKinds.DesignOf(kind).Layouts.Count;

    /// <summary>The scene the painter would choose first for a recipe without a dealt one, and what it offers.</summary>
    public static SceneOffer FirstSceneOffered(PictureRecipe recipe)
    {
        using var culture = InvariantCulture.Enter();
        var first = BestScene(recipe, from: 0, hand: null);
        using (first.Easel)
            return first.Offer(recipe);
    }

    /// <summary>What a recipe's scene of that number offers, and whether it is one the painter would keep.</summary>
    public static SceneOffer SceneOffered(PictureRecipe recipe, int scene)
    {
        using var culture = InvariantCulture.Enter();
        var choice = Choice(recipe, scene);
        using (choice.Easel)
            return choice.Offer(recipe);
    }

    /// <summary>The countries that show a kind, each in its own style.</summary>
    public static IReadOnlyList<Country> CountriesOf(SceneKind kind) => SceneKinds.CountriesOf(kind);

    /// <summary>Every layout of a kind in every mood.</summary>
    public static IReadOnlyList<SceneVariation> VariationsOf(SceneKind kind)
    {
        var design = SceneKinds.DesignOf(kind);
        return
        [
            .. from layout in Enumerable.Range(0, design.Layouts.Count)
            from mood in Enumerable.Range(0, design.Moods.Count)
            select new SceneVariation(layout, mood),
        ];
    }

    /// <summary>
    /// The scene in which a recipe's differences are sought first, unless the deal chose it. A scene whose things are
    /// mostly too small, too large or at the edge would cost its level attempts, or leave it dealt too few things.
    /// </summary>
    private static FirstChoice FirstScene(PictureRecipe recipe) =>
        recipe.Hand?.Scene is { } dealt ? Choice(recipe, dealt) : BestScene(recipe, from: 0, hand: null);

    /// <summary>
    /// The first of <see cref="SceneChoices"/> scenes from the number <paramref name="from"/> on that offers enough
    /// things of the hand, else the one that offers most of them.
    /// </summary>
    /// <param name="hand">The things dealt, or null for any: the level's first scene is the one its hand was dealt
    /// from, and is chosen as the deal saw it, without a hand.</param>
    private static FirstChoice BestScene(PictureRecipe recipe, int from, IReadOnlySet<string>? hand)
    {
        FirstChoice? best = null;
        for (var attempt = from; attempt < from + SceneChoices; attempt++)
        {
            var choice = Choice(recipe, attempt);
            if (best is null || choice.IsBetterThan(best, hand, recipe.DiffCount))
            {
                best?.Easel.Dispose();
                best = choice;
            }
            else
                choice.Easel.Dispose();
            if (best.IsEnough(hand, recipe.DiffCount))
                break;
        }
        return best!;
    }

    private static FirstChoice Choice(PictureRecipe recipe, int attempt)
    {
        var dice = DiceFor(recipe, attempt);
        var easel = Compose(recipe, dice);
        var serving = Serving(easel, Slyness.Of(recipe.Difficulty));
        return new FirstChoice(
            easel,
            dice,
            attempt,
            [.. serving.Select(index => easel.Scene.Elements[index].Name).Distinct()],
            PlacesApart(easel, serving)
        );
    }

    /// <summary>
    /// How many of the things that may serve, each of another name, stand at least <see cref="SpreadSpacing"/> apart,
    /// taking the smallest first: differences are ringed apart, so a scene whose things crowd into one part of it
    /// cannot carry many however many it offers.
    /// </summary>
    private static int PlacesApart(Easel easel, List<int> serving)
    {
        var taken = new List<SKPoint>();
        var names = new HashSet<string>();
        foreach (
            var (index, bounds) in serving
                .Select(index => (index, bounds: easel.BoundsOf(index)))
                .OrderBy(each => each.bounds.Width * each.bounds.Height)
        )
        {
            var middle = new SKPoint(bounds.MidX, bounds.MidY);
            if (
                !names.Contains(easel.Scene.Elements[index].Name)
                && taken.All(other => SKPoint.Distance(other, middle) >= SpreadSpacing)
            )
            {
                taken.Add(middle);
                names.Add(easel.Scene.Elements[index].Name);
            }
        }
        return taken.Count;
    }

    /// <summary>The things that permit a change of the difficulty, as large as it asks and clear of the edges;
    /// bounds come from the recorded easel, mirror and all.</summary>
    private static List<int> Serving(Easel easel, Slyness slyness) =>
        [
            .. easel
                .Scene.Elements.Index()
                .Where(element =>
                    slyness
                        .Changes.Distinct()
                        .Any(kind =>
                            element.Item.Permits(kind)
                            && DifferencePicker.MayServe(
                                new Change(element.Index, element.Item, kind),
                                easel.BoundsOf(element.Index),
                                slyness
                            )
                        )
                )
                .Select(element => element.Index),
        ];

    private static Dice DiceFor(PictureRecipe recipe, int attempt) => Dice.For($"{recipe.Id}/{recipe.Kind}/{attempt}");

    private static Easel Compose(PictureRecipe recipe, Dice dice, SceneVariation? variation = null) =>
        new(
            ComposeScene(recipe, dice, variation),
            mirrored: SceneKinds.DesignOf(recipe.Kind).MayMirror && dice.Chance()
        );

    private static Scene ComposeScene(PictureRecipe recipe, Dice dice, SceneVariation? variation)
    {
        var design = SceneKinds.DesignOf(recipe.Kind);
        var (layout, mood) = variation ?? dice.Pick(VariationsOf(recipe.Kind));
        var scene = new Scene(dice, design.Moods[mood], recipe.Country);
        design.Layouts[layout](scene);
        return scene;
    }

    /// <summary>A scene of a recipe by its number, the view it is composed in, and the things in it that may serve.</summary>
    /// <param name="IsEnough">Whether it offers enough things, far enough apart, for the painter to keep it.</param>
    public sealed record SceneOffer(int Number, int Layout, IReadOnlyList<string> Subjects, bool IsEnough);

    /// <param name="Dice">The dice that composed the scene, which its first pick goes on with.</param>
    /// <param name="Offered">The names of the things that may serve.</param>
    /// <param name="Places">How many of them stand apart (<see cref="PlacesApart"/>).</param>
    private sealed record FirstChoice(Easel Easel, Dice Dice, int Attempt, IReadOnlyList<string> Offered, int Places)
    {
        /// <summary>How many of the things offered the recipe's hand holds, or all of them when it has none.</summary>
        public int Dealt(IReadOnlySet<string>? hand) => hand is null ? Offered.Count : Offered.Count(hand.Contains);

        /// <summary>Two things of the hand for each difference, standing apart in more places than there are.</summary>
        public bool IsEnough(IReadOnlySet<string>? hand, int differences) =>
            Dealt(hand) >= EnoughPerDifference * differences && Places >= differences + SparePlaces;

        /// <summary>A scene that is enough comes first, then one with a place for each difference, then the dealt
        /// things offered, then all the things offered.</summary>
        public bool IsBetterThan(FirstChoice other, IReadOnlySet<string>? hand, int differences) =>
            Rank(hand, differences).CompareTo(other.Rank(hand, differences)) > 0;

        public SceneOffer Offer(PictureRecipe recipe) =>
            new(Attempt, LayoutOf(recipe, Attempt), Offered, IsEnough(hand: null, recipe.DiffCount));

        private (bool, bool, int, int) Rank(IReadOnlySet<string>? hand, int differences) =>
            (IsEnough(hand, differences), Places >= differences, Dealt(hand), Offered.Count);
    }
}
