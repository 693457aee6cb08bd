namespace LanternHunt.Content.Painting;

/// <summary>Paints the game's pictures. It works on the calling thread alone, and any number of threads may call it.</summary>
public static class PicturePainter
{
    /// <summary>A scene that lacks enough fair differences is rare, so this many in a row is a fault in its kind.</summary>
    private const int MostAttempts = 40;

    /// <summary>How many attempts keep to the scene in which the catalogue found what it dealt.</summary>
    private const int DealtSceneAttempts = 4;

    /// <summary>After these, a level that was dealt too little is painted freely rather than left unplayable.</summary>
    private const int DealtAttempts = 8;

    /// <summary>The picture with its differences, all of them checked for fairness.</summary>
    public static PaintedPicture Paint(PictureRecipe recipe)
    {
        using var culture = InvariantCulture.Enter();
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            var dice = DiceFor(recipe, attempt);
            // What the catalogue dealt was found in the first attempt's scene, so the next few paint that very scene
            // again and only pick afresh in it.
            var keepsScene = recipe.Subjects is not null && attempt is > 0 and < DealtSceneAttempts;
            using var easel = Compose(recipe, keepsScene ? DiceFor(recipe, attempt: 0) : dice);
            using var picker = new DifferencePicker(
                easel,
                Slyness.Of(recipe.Difficulty),
                recipe.DiffCount,
                attempt < DealtAttempts ? recipe.Subjects : null,
                dice
            );
            if (picker.Pick() is not { } differences)
                continue;
            using var picture = easel.Paint(Pixels.WholePicture);
            if (BundleWriter.Write(recipe.Id, picture, differences) is { } painted)
                return painted with { Attempts = attempt + 1 };
        }
        throw new InvalidOperationException($"{recipe.Kind} has too few things that may change for {recipe}.");
    }

    /// <summary>One finished picture of 1500×1000 without differences, for covers, postcards and backgrounds.</summary>
    /// <param name="variation">The layout and the mood; unless it is given, the recipe's id decides.</param>
    public static SKImage PaintScenery(PictureRecipe recipe, SceneVariation? variation = null)
    {
        using var culture = InvariantCulture.Enter();
        using var easel = Compose(recipe, DiceFor(recipe, attempt: 0), variation);
        using var picture = easel.Paint(Pixels.WholePicture);
        return SKImage.FromBitmap(picture.Bitmap);
    }

    /// <summary>
    /// The names of the things in a recipe's scene that permit a change of its difficulty, found without painting.
    /// The painter tries that scene first, and paints another only when it lacks fair differences.
    /// </summary>
    public static IReadOnlyList<string> SubjectsOffered(PictureRecipe recipe)
    {
        using var culture = InvariantCulture.Enter();
        var slyness = Slyness.Of(recipe.Difficulty);
        // Recording the first attempt's easel gives each thing's bounds as it will be painted, mirror and all.
        using var easel = Compose(recipe, DiceFor(recipe, attempt: 0));
        return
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
}
