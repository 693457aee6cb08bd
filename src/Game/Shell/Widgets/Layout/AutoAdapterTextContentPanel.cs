namespace LanternHunt.Game.Shell;

/// <summary>Keeps its node as high as a text plus padding.</summary>
public sealed class AutoAdapterTextContentPanel(Label text, Insets padding) : Component
{
    public void UpdateText(string content)
    {
        text.Text = content;
        UpdatePanelSize();
    }

    protected override void Start() => UpdatePanelSize();

    private void UpdatePanelSize()
    {
        text.UpdateLayout();
        Node.Height = text.Height + padding.Total.Y;
    }
}
