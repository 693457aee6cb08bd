namespace AtlasModule;

/// <summary>The cards of the collections window. The first stands for the special levels.</summary>
public sealed class AtlasList : Node
{
    private const float ViewCellHeight = 756;

    public AtlasList()
    {
        Anchor = Anchor.Fill;
        Cards = Add(
            new RecyclingList<AtlasItem>(ViewCellHeight, () => new AtlasItem(this), Fill)
            {
                Anchor = Anchor.Fill,
                Padding = new Insets(Top: Header.BandHeight, Bottom: Gap.Margin),
            }
        );
    }

    /// <summary>A card could not be filled.</summary>
    public event Action? Failed;

    public RecyclingList<AtlasItem> Cards { get; }

    /// <summary>The list on show. A hot update reaches the window when it is next shown.</summary>
    public AtlasConfig AtlasConfig { get; private set; } = new();

    public void ShowAtlasList()
    {
        Analytics.CollectionListImp();
        Reload();
    }

    /// <summary>Fills the cards afresh and jumps to one.</summary>
    public void RefreshList(int index)
    {
        Reload();
        Cards.JumpToIndex(index);
    }

    private void Reload()
    {
        AtlasConfig = AtlasConfigMgr.Instance.AtlasConfig;
        Cards.Reload(AtlasConfig.GetItemCount() + 1, keepPosition: true);
    }

    private void Fill(AtlasItem card, int index)
    {
        try
        {
            if (index == 0)
                card.SetFreeItem();
            else
                card.InitItem(AtlasConfig.datas[index - 1]);
        }
        catch (Exception error)
        {
            GameLog.LogError($"图集列表展示出错：{error}");
            FirebaseUtil.LogException(error);
            Failed?.Invoke();
        }
    }
}
