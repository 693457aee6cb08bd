namespace LanternHunt.Game.Kit;

/// <summary>
/// Shows a term, or a text made of terms and records, in the player's language, and makes it again when the language
/// changes, until its text is set directly.
/// </summary>
public class TermLabel : Label
{
    private Func<string>? _compose;
    private string _shown = "";
    private ILLanguage _language;

    public TermLabel(TextStyle style, string? term = null, params object?[] values)
        : base(style) => Show(term, values);

    /// <summary>The key of the term shown last, or null when the text is composed otherwise.</summary>
    public string? Term { get; private set; }

    /// <summary>Shows a term with {0}, {1} and so on filled in; nothing for null.</summary>
    public void Show(string? term, params object?[] values)
    {
        Show(
            term is null ? null
            : values.Length == 0 ? () => ILUtil.Translate(term)
            : () => ILUtil.Format(term, values)
        );
        Term = term;
    }

    /// <summary>Shows what <paramref name="compose"/> makes of terms and records now, and after each change of language.</summary>
    public void Show(Func<string>? compose)
    {
        (_compose, _language, Term) = (compose, ILUtil.CurrentLanguage, null);
        Text = _shown = compose?.Invoke() ?? "";
    }

    protected override void Update()
    {
        if (_language != ILUtil.CurrentLanguage && Text == _shown)
            Show(_compose);
    }
}
