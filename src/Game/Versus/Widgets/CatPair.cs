namespace LanternHunt.Game.Versus;

/// <summary>The two cats of a team, holding their lanterns out to each other. They sit on its bottom edge.</summary>
public sealed class CatPair : Node
{
    public CatPair(Mood mood, float scale, float width)
    {
        var self = Add(new Mascot(mood, scale) { Anchor = Anchor.BottomLeft });
        var partner = Add(new Mascot(mood, scale, Coat.Silver) { Anchor = Anchor.BottomRight.Centred });
        (partner.Scale, partner.Position) = (new Vector2(-1, 1), partner.Size / new Vector2(-2, 2));
        Size = new Vector2(width, self.Size.Y);
    }
}
