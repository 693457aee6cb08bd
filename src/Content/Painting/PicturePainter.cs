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

    /// <summary>Of the scenes first composed for a recipe, the painter keeps the first that offers this many things
    /// for each difference that may serve, or else the one that offers the most.</summary>
    private const int EnoughPerDifference = 2;

    /// <summary>How many scenes are composed for a recipe before its differences are sought in the best of them.</summary>
    public const int SceneChoices = 4;

    /// <summary>The picture with its differences, all of them checked for fairness.</summary>
    public static PaintedPicture Paint(PictureRecipe recipe)
    {
        using var culture = InvariantCulture.Enter();
        var first = FirstScene(recipe);
        var easel = first.Easel;
        var slyness = Slyness.Of(recipe.Difficulty);
        var picker = new DifferencePicker(easel, slyness, recipe.DiffCount, recipe.Subjects, recipe.Withheld);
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
                    easel = Compose(recipe, dice);
                    picker = new DifferencePicker(easel, slyness, recipe.DiffCount, recipe.Subjects, recipe.Withheld);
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
    }

    /// <summary>
    /// A hand is first sought alone; what it lacks is then made up from things not withheld, and only after ten
    /// scenes from anything, rather than leave the level unplayable.
    /// </summary>
    private static Beyond BeyondTheHand(int attempt) =>
        attempt < OrdersInScene ? Beyond.Nothing
        : attempt < 10 * OrdersInScene ? Beyond.NotWithheld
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
        using var easel = Compose(recipe, DiceFor(recipe, scene));
        return Offered(easel, Slyness.Of(recipe.Difficulty));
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
    private static FirstChoice FirstScene(PictureRecipe recipe)
    {
        var slyness = Slyness.Of(recipe.Difficulty);
        if (recipe.Hand?.Scene is { } dealt)
        {
            var dice = DiceFor(recipe, dealt);
            var easel = Compose(recipe, dice);
            return new FirstChoice(easel, dice, dealt, Offered(easel, slyness));
        }
        FirstChoice? best = null;
        for (var attempt = 0; attempt < SceneChoices; attempt++)
        {
            var dice = DiceFor(recipe, attempt);
            var easel = Compose(recipe, dice);
            var choice = new FirstChoice(easel, dice, attempt, Offered(easel, slyness));
            if (best is null || choice.Offered.Count > best.Offered.Count)
            {
                best?.Easel.Dispose();
                best = choice;
            }
            else
                easel.Dispose();
            if (best.Offered.Count >= EnoughPerDifference * recipe.DiffCount)
                break;
        }
        return best!;
    }

    /// <summary>The names of the things that permit a change of the difficulty, as large as it asks and clear of the
    /// edges; bounds come from the recorded easel, mirror and all.</summary>
    private static IReadOnlyList<string> Offered(Easel easel, Slyness slyness) =>
        [
            .. easel
                .Scene.Elements.Where(
                    (element, index) =>
                        slyness
                            .Changes.Distinct()
                            .Any(kind =>
                                element.Permits(kind)
                                && DifferencePicker.MayServe(
                                    new Change(index, element, kind),
                                    easel.BoundsOf(index),
                                    slyness
                                )
                            )
                )
                .Select(element => element.Name)
                .Distinct(),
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

    /// <param name="Dice">The dice that composed the scene, which its first pick goes on with.</param>
    private sealed record FirstChoice(Easel Easel, Dice Dice, int Attempt, IReadOnlyList<string> Offered);
}
