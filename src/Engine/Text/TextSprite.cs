namespace LanternHunt.Engine;

/// <summary>Everything that decides how a text is laid out and looks.</summary>
internal readonly record struct TextRequest(string Text, TextStyle Style, Vector2 Box, bool RichText, string Language);

/// <summary>The lines of a text, cropped to their bounds. Labels that show the same text share its pixels.</summary>
internal sealed record TextSprite(TextRequest Request) : Sprite
{
    public TextLayout Layout { get; } = new(Request.Text, Request.Style, Request.Box, Request.RichText);

    public override float Bleed => Layout.Reach;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Translate(-Layout.Bounds.Left, -Layout.Bounds.Top);
        Layout.Paint(canvas);
    }

    public bool Equals(TextSprite? other) => ReferenceEquals(this, other) || Request == other?.Request;

    public override int GetHashCode() => Request.GetHashCode();
}
