/*
 * Adds people to a scene and paints them joint by joint. AddPerson settles the clothes once, by
 * country, and its callback passes the figure and the look's colour to Person. Person picks the
 * remaining tones and the hairdo from the brush's dice, then paints from back to front: far arm,
 * legs, skirt, torso, head and near arm, with the held object on either side of the head. Legs and
 * skirt are measured from the ground, while torso, arms and head are measured from the hips and
 * lean with the pose.
 */
using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

/// <summary>People about 112 high, standing on the origin and facing right.</summary>
internal static partial class People
{
    private const float ChildScale = 0.62f;
    /// <summary>
    /// Applied on top of ChildScale: 0.62 × 1.36 is about 0.84 against a grown-up's 1.05, so a
    /// child's head is some four fifths of adult size on a body of three fifths.
    /// </summary>
    private const float ChildHeadScale = 1.36f;

    private static readonly SKColor[] Skins = Rgbs(0xf9d8b4, 0xf6cfa8, 0xeebb92, 0xd9a072, 0xb47a50, 0x96603e);
    /// <summary>
    /// The first colour is listed twice to make it likelier. The last and palest must stay last,
    /// because Person cuts it off for children.
    /// </summary>
    private static readonly SKColor[] Hairs = Rgbs(0x33262c, 0x33262c, 0x6b3f26, 0xb8622e, 0xdcae58, 0xd6d0cc);
    private static readonly SKColor[] Trousers = Rgbs(0x3c4a6a, 0x5a4640, 0x46586a, 0x8a7458);

    extension(Scene scene)
    {
        /// <summary>Someone whose clothes may change colour and, unless fixed in place, who may turn or be gone.</summary>
        public Element AddPerson(float x, float y, float scale = 1, Figure? figure = null, bool fixedInPlace = false)
        {
            // A missing figure is rolled first and then dressed. Both happen outside the callback,
            // so the clothes stay the same however often the person is drawn, and a figure given
            // by the caller is dressed for the country too.
            figure = Dress.For(figure ?? Figure.Any(scene.Dice), scene.Country, scene.Dice);
            var person = scene
                .Add(
                    figure.IsChild ? "child" : "person",
                    x,
                    y,
                    (b, look) => b.Person(look.Variant == 0 ? figure : WithOtherHat(figure), look.Colour)
                )
                .Sized(scale)
                .Coloured(Clothes)
                .Patterned(2, start: 0);
            // A person fixed in place can still change colour or hat.
            return fixedInPlace ? person : person.Removable().Mirrorable();
        }

        /// <summary>A grown-up and a child side by side.</summary>
        public void AddFamily(float x, float y, float scale = 1)
        {
            // The sideways gaps grow with the scale: at scale 2 the two stand 38 left and 48 right
            // of x. The child gets the same scale, as Person does the shrinking, and is added
            // second.
            scene.AddPerson(x - 19 * scale, y, scale);
            scene.AddPerson(x + 24 * scale, y + 4, scale, Figure.Child(scene.Dice));
        }
    }

    /// <summary>
    /// Guarantees that the two variants differ: a bare head gains a straw hat, and any other hat
    /// comes off.
    /// </summary>
    private static Figure WithOtherHat(Figure figure) =>
        figure with
        {
            Hat = figure.Hat == Hat.None ? Hat.Straw : Hat.None,
        };

    extension(Brush b)
    {
        public void Person(Figure figure, SKColor colour)
        {
            // The arguments are rolled from left to right, so moving one changes what the later
            // picks receive from the dice.
            var tones = new Tones(
                colour,
                b.Dice.Pick(Cream, Mustard, Red, Teal),
                b.Dice.Pick(Skins),
                b.Dice.Pick(figure.IsChild ? Hairs[..^1] : Hairs),
                b.Dice.Pick(Trousers)
            );
            // Short is listed twice to weight it, and the three sashed robes take a bun without a
            // roll.
            var hairdo = figure.Outfit switch
            {
                Outfit.Dress or Outfit.Kaftan => b.Dice.Pick(Hairdo.Long, Hairdo.Bun, Hairdo.Ponytail),
                Outfit.Robe or Outfit.Kimono or Outfit.Yukata => Hairdo.Bun,
                _ => b.Dice.Pick(Hairdo.Short, Hairdo.Short, Hairdo.Curly, Hairdo.Ponytail),
            };
            var pose = figure.Pose;
            // Scales about the ground point, so a child still stands on the origin. It lasts until
            // the method returns and covers all that follows.
            using var size = b.At(0, 0, figure.IsChild ? ChildScale : 1);
            b.Shadow(0, 0, 19);
            // Closed before the legs are drawn, because the lean must turn the upper body about
            // the hips and leave the feet where they are.
            using (b.At(0, -pose.Hips, 1, pose.Lean))
                b.Arm(new(5, -33), pose.FarArm, figure.Outfit, tones, shade: 0.18f);
            b.Leg(new(3, -pose.Hips), pose.FarLeg, figure.Outfit, tones, shade: 0.16f);
            b.Leg(new(-3, -pose.Hips), pose.NearLeg, figure.Outfit, tones, shade: 0);
            // After the legs, so the cloth hides the thighs, and before the torso, which overlaps
            // the waist.
            b.Skirt(figure, tones);

            using var upperBody = b.At(0, -pose.Hips, 1, pose.Lean);
            b.Torso(figure.Outfit, tones);
            using (b.At(pose.NearArm.EndX, pose.NearArm.EndY))
                b.HeldAloft(figure.Holding, tones);
            // The head tips a little at random about the neck.
            using (b.At(1.5f, -40, figure.IsChild ? ChildHeadScale : 1.05f, b.Dice.Spread(7)))
                b.Head(hairdo, figure.Hat, tones);
            using (b.At(pose.NearArm.EndX, pose.NearArm.EndY))
                b.Held(figure.Holding, tones);
            // Last of all, so that the hand closes over what it holds.
            b.Arm(new(-5.5f, -32), pose.NearArm, figure.Outfit, tones, shade: 0.04f);
        }

        // Paints hip to knee to ankle, then a shoe. Under a long gown the leg takes the colour of
        // the cloth, so what shows below the hem does not look like trousers; a dress bares a
        // thinner leg.
        private void Leg(SKPoint hip, Limb leg, Outfit outfit, Tones tones, float shade)
        {
            var bare = outfit == Outfit.Dress;
            var gowned = IsLong(outfit);
            b.Tapered(
                [hip, leg.Bend, leg.End],
                bare ? [8, 5.6f, 3.4f] : [10.5f, 7.6f, 5.6f],
                (
                    bare ? tones.Skin
                    : gowned ? tones.Clothes
                    : tones.Trousers
                ).Darker(shade)
            );
            // The foot tilts with the slope of the shin, toe down when the knee is ahead of the
            // ankle. A knee 10 ahead gives 24 degrees, 40 ahead would give 96 and is held at 70,
            // and 5 behind gives -12, held at -10.
            using var ankle = b.At(leg.EndX, leg.EndY, 1, Math.Clamp((leg.BendX - leg.EndX) * 2.4f, -10, 70));
            switch (outfit)
            {
                case Outfit.Kimono or Outfit.Yukata:
                    b.Shape("M-3.5 -1.5H2.5Q8 -1 8 1.5H-3.8Z", Snow.Darker(shade));
                    b.Box(-5, 1.2f, 14, 2.2f, Wood.Darker(shade));
                    b.Stroke("M-2.5 3.4v2.2M6 3.4v2.2", Wood.Darker(0.3f + shade), 1.8f);
                    break;
                case Outfit.Djellaba or Outfit.Kaftan:
                    b.Shape("M-3.5 -1.5H2.5Q10 -1 10.5 3.2H-3.8Z", Mustard.Darker(shade));
                    break;
                default:
                    b.Shape("M-3.5 -1.5H2.5Q9 0 9 3.2H-3.8Z", Bark.Darker(0.2f + shade));
                    break;
            }
        }

        // Lays down the bare forearm and hand first and the sleeve over them, so the sleeve alone
        // decides how much skin shows.
        private void Arm(SKPoint shoulder, Limb arm, Outfit outfit, Tones tones, float shade)
        {
            // With an apron the sleeves are white to match the shirt in Torso, and the chosen
            // colour goes to the apron.
            var sleeve = (outfit == Outfit.Apron ? Snow : tones.Clothes).Darker(shade);
            var shortSleeved = outfit is Outfit.Dress or Outfit.Apron;
            b.Tapered([arm.Bend, arm.End], [4.6f, 3.4f], tones.Skin.Darker(shade / 2));
            // The hand is drawn pointing along x, so it is turned to the direction from elbow to
            // wrist.
            var heading = float.RadiansToDegrees(MathF.Atan2(arm.EndY - arm.BendY, arm.EndX - arm.BendX));
            using (b.At(arm.EndX, arm.EndY, 1, heading))
                b.Shape(
                    "M-2 -1.6L0.6 -4.2Q2.4 -4.6 1.6 -2.2Q7 -2.6 6.6 0Q6 2.8 0 2.4L-2 1.6",
                    tones.Skin.Darker(shade / 2)
                );
            // Stops the sleeve 74% of the way down the forearm: from an elbow at (10, -20) to a
            // hand at (20, -10), the cuff is at (17.4, -12.6).
            var cuff = arm.Bend + new SKPoint((arm.EndX - arm.BendX) * 0.74f, (arm.EndY - arm.BendY) * 0.74f);
            // The wide sleeve hangs 16 straight down from the cuff, whatever the angle of the arm.
            if (outfit is Outfit.Robe or Outfit.Kimono or Outfit.Yukata or Outfit.Djellaba)
                b.Shape(
                    $"M{arm.BendX - 3} {arm.BendY}L{cuff.X} {cuff.Y}v16Q{arm.BendX} {arm.BendY + 20} {arm.BendX - 3} {arm.BendY}Z",
                    sleeve
                );
            // A short sleeve repeats the elbow as its last joint, so the second length has no run
            // and the forearm stays bare.
            b.Tapered([shoulder, arm.Bend, shortSleeved ? arm.Bend : cuff], [7, 6, 5.4f], sleeve);
        }

        /// <summary>Joints linked by tapering lengths, under one outline.</summary>
        private void Tapered(SKPoint[] joints, float[] widths, SKColor colour)
        {
            const int Steps = 4;
            // The whole limb is painted dark and wider first, then again in its colour. Outlining
            // length by length would leave dark lines across the joints. There must be one width
            // for each joint.
            foreach (var (tone, extra) in new[] { (colour.Darker(0.66f), b.Ink * 1.5f), (colour, 0f) })
                for (var i = 0; i < joints.Length - 1; i++)
                for (var step = 0f; step < Steps; step++)
                {
                    var (from, run) = (joints[i], joints[i + 1] - joints[i]);
                    // Each length is cut into four lines, each as wide as its far end: from 8 to
                    // 5.6 they measure 7.4, 6.8, 6.2 and 5.6.
                    var (start, end) = (step / Steps, (step + 1) / Steps);
                    b.Line(
                        from.X + run.X * start,
                        from.Y + run.Y * start,
                        from.X + run.X * end,
                        from.Y + run.Y * end,
                        tone,
                        float.Lerp(widths[i], widths[i + 1], end) + extra
                    );
                }
        }

        /// <summary>What hangs from the waist. It follows the knees, so it swings with the stride.</summary>
        private void Skirt(Figure figure, Tones tones)
        {
            // A shirt is worn with trousers, so nothing hangs below it.
            if (figure.Outfit == Outfit.Shirt)
                return;
            var (pose, waist) = (figure.Pose, -figure.Pose.Hips - 10);
            // The near knee pushes the back edge out but never pulls it in past -9: a knee at -6
            // gives -15, and one at 12 gives -9. The far knee always sets the front edge.
            var (back, front) = (Math.Min(pose.NearLeg.BendX, 0) - 9, pose.FarLeg.BendX + 5);
            // The hem is a height above the ground, so it stays put when the hips sink. The flare
            // widens the hem at both sides, or narrows it when negative. Coats and aprons share
            // the last case.
            var (hem, flare) = figure.Outfit switch
            {
                Outfit.Dress => (-22f, 4f),
                Outfit.Robe or Outfit.Kimono or Outfit.Yukata => (-4f, -1f),
                Outfit.Djellaba => (-5f, 1f),
                Outfit.Kaftan => (-4f, 3f),
                _ => (-27f, 0f),
            };
            var cloth =
                $"M{(figure.Outfit == Outfit.Apron ? -4 : -8)} {waist}H8Q{front} {waist + 14} {front + flare} {hem - 2}Q0 {hem + 5} {back - flare} {hem}Q{back + 1} {waist + 16} -8 {waist}Z";
            b.Shape(cloth, tones.Clothes);
            // Holds until the method returns, so folds, flowers and stripes can run past the hem
            // and still be cut at the edge of the cloth.
            using var folds = b.Clip(cloth);
            b.Stroke(
                $"M-3 {waist + 8}L{back / 2} {hem + 2}M4 {waist + 8}L{front / 2} {hem + 2}",
                tones.Clothes.Darker(0.28f),
                1
            );
            if (figure.Outfit == Outfit.Dress)
                b.Stroke($"M{back - flare} {hem - 4}Q0 {hem + 1} {front + flare} {hem - 6}", tones.Trim, 2.2f);
            switch (figure.Outfit)
            {
                case Outfit.Robe:
                    // Climbs from the hem towards the waist, rolling once for each flower, so the
                    // number of rolls depends on the pose: hips at 50 give eight flowers.
                    for (var y = hem - 4; y > waist + 8; y -= 6)
                        b.Bloom(b.Dice.Spread(10), y, 2.6f, Cream);
                    break;
                case Outfit.Kimono:
                    for (var y = hem - 6; y > waist + 14; y -= 11)
                        b.Bloom(b.Dice.Spread(9), y, 2.8f, tones.Trim);
                    b.Stroke($"M2 {waist}L{front - 2} {hem}", Cream, 1.4f);
                    break;
                case Outfit.Yukata:
                    for (var x = back; x < front; x += 5)
                        b.Stroke($"M{x} {waist}V{hem + 4}", Snow.Faded(0.55f), 1.2f);
                    break;
                case Outfit.Djellaba:
                    b.Stroke($"M3 {waist}V{hem + 4}", tones.Clothes.Darker(0.4f), 1.4f);
                    break;
                case Outfit.Kaftan:
                    b.Cord($"M3 {waist}V{hem + 3}", tones.Trim, 2.6f);
                    b.Stroke($"M{back - flare} {hem - 3}Q0 {hem + 2} {front + flare} {hem - 5}", tones.Trim, 2.4f);
                    break;
            }
        }

        private void Torso(Outfit outfit, Tones tones)
        {
            // Measured from the hips. A shirt falls 2 below them over the trousers, and the rest
            // stop at -8, which overlaps the skirt's waist at -10.
            var hem = outfit == Outfit.Shirt ? 2 : -8;
            // The neck goes first, so the collar covers its foot.
            b.Box(-1.5f, -43, 5.5f, 8, tones.Skin.Darker(0.1f), Coat.Flat);
            b.Shape(
                $"M-3 -38Q-10 -37 -10 -29Q-7 -18 -8.5 {hem}Q0 {hem + 2} 8.5 {hem}Q8 -16 10.5 -27Q10 -36 5 -38Q1 -35 -3 -38Z",
                outfit == Outfit.Apron ? Snow : tones.Clothes
            );
            switch (outfit)
            {
                case Outfit.Shirt:
                    b.Stroke(
                        "M-8 -24Q1 -21 9.6 -24M-7.4 -17Q1 -14 8.4 -17M-7.6 -10Q1 -7 8 -10",
                        Cream.Faded(b.Dice.Chance() ? 0.9f : 0),
                        2.2f
                    );
                    b.Shape("M-4 -39L1 -33L-3 -32ZM6 -39L2 -33L6 -33Z", Cream);
                    break;
                case Outfit.Coat:
                    b.Stroke("M4 -34V-8", tones.Clothes.Darker(0.4f), 1);
                    b.Cord("M-3 -38Q2 -34 6 -38M5 -36L7 -23", tones.Trim, 3.4f);
                    break;
                case Outfit.Dress:
                    b.Shape("M-4 -38Q1 -28 6 -38Q1 -35 -4 -38Z", Cream);
                    b.Box(-8.5f, -11, 17, 3.6f, tones.Trim);
                    break;
                case Outfit.Apron:
                    b.Stroke("M-2 -28L-3 -37M7 -28L6 -37", tones.Clothes, 1.8f);
                    b.Shape("M-3 -29H9L8.5 -7H-8.5V-11L-4 -13Z", tones.Clothes);
                    break;
                case Outfit.Robe:
                    b.Stroke("M-3 -38L5 -23M6 -38L2 -29", Cream, 2);
                    // The bow at the back precedes the sash, which hides the 2 units where they
                    // overlap.
                    b.Box(-17, -21, 10, 14, tones.Trim, radius: 3);
                    b.Box(-9, -19, 18.5f, 10, tones.Trim);
                    break;
                case Outfit.Kimono:
                    b.Stroke("M-3 -38L5 -22M6 -38L2 -29", Cream, 2.2f);
                    b.Box(-9, -19, 18.5f, 11, tones.Trim);
                    b.Line(-9, -13.5f, 9.5f, -13.5f, tones.Trim.Darker(0.35f), 1.4f);
                    b.Box(-16, -20, 8, 9, tones.Trim, radius: 2.5f);
                    break;
                case Outfit.Yukata:
                    b.Stroke("M-3 -38L5 -22M6 -38L2 -29", tones.Clothes.Darker(0.35f), 1.8f);
                    b.Box(-9, -16, 18.5f, 6, tones.Trim);
                    break;
                case Outfit.Djellaba:
                    b.Shape("M-4 -39Q-15 -40 -14 -27Q-10 -24 -7 -30Z", tones.Clothes.Darker(0.22f));
                    b.Stroke("M3 -37V-8", tones.Clothes.Darker(0.4f), 1.4f);
                    break;
                case Outfit.Kaftan:
                    b.Cord("M-3 -38Q2 -33 6 -38M3 -35V-8", tones.Trim, 2.6f);
                    b.Box(-8.5f, -15, 17, 3.4f, tones.Trim);
                    break;
            }
        }
    }

    /// <summary>
    /// Lists the outfits whose hem in Skirt comes within 5 of the ground. Leg relies on it, so a
    /// new gown belongs here as well as in Skirt.
    /// </summary>
    private static bool IsLong(Outfit outfit) =>
        outfit is Outfit.Robe or Outfit.Kimono or Outfit.Yukata or Outfit.Djellaba or Outfit.Kaftan;

    private enum Hairdo
    {
        Short,
        Curly,
        Long,
        Bun,
        Ponytail,
    }

    /// <summary>
    /// Picked once for each drawing of a person and handed to every part, so that sleeves match the
    /// torso and the face matches the hands.
    /// </summary>
    private readonly record struct Tones(SKColor Clothes, SKColor Trim, SKColor Skin, SKColor Hair, SKColor Trousers);
}
