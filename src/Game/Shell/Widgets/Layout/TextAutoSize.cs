namespace LanternHunt.Game.Shell;

/// <summary>Gives its label the font size of the player's language, once. A language without one gets the English size.</summary>
/// <example><code>new TextAutoSize(42) { [ILLanguage.German] = 36 }</code></example>
public sealed class TextAutoSize(float english) : Component
{
    private readonly Dictionary<ILLanguage, float> _sizes = [];

    public float this[ILLanguage language]
    {
        get => _sizes.GetValueOrDefault(language, english);
        init => _sizes[language] = value;
    }

    public float GetSize() => this[ILUtil.CurrentLanguage];

    protected override void Awake() => Node.Get<Label>()?.FontSize = (int)GetSize();
}
