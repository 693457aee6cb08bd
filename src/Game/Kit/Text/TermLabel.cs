namespace LanternHunt.Game.Kit;

/// <summary>Shows a term in the player's language and follows a change of language, until its text is set directly.</summary>
public class TermLabel : Label
{
    private string? _term;
    private object?[] _values = [];
    private string _translation = "";
    private ILLanguage _language;

    public TermLabel(TextStyle style, string? term = null, params object?[] values)
        : base(style) => Show(term, values);

    /// <summary>Shows a term with {0}, {1} and so on filled in; nothing for null.</summary>
    public void Show(string? term, params object?[] values)
    {
        (_term, _values, _language) = (term, values, ILUtil.CurrentLanguage);
        Text = _translation =
            term is null ? ""
            : values.Length == 0 ? ILUtil.Translate(term)
            : ILUtil.Format(term, values);
    }

    protected override void Update()
    {
        if (_language != ILUtil.CurrentLanguage && Text == _translation)
            Show(_term, _values);
    }
}
