/*
 * Carries the player's fields to and from the cloud document, with defaults for a new player where
 * a field is absent. A PlayerData converts to it implicitly, so a whole document can be built from
 * the local player.
 */
namespace LanternHunt.Game.Data;

/// <summary>The player's cloud document. Fields are written one at a time, so any of them may be missing.</summary>
public sealed class FireStorePlayerData
{
    private string? _name;

    [DocumentField]
    public string UUID { get; set; } = "";

    [DocumentField]
    public string Name
    {
        // Only a missing name gives the default. A stored empty name comes back empty, though
        // HasName is false for both.
        get => _name ?? PlayerData.DefaultName;
        set => _name = value;
    }

    /// <summary>False when <see cref="Name"/> is only the default.</summary>
    public bool HasName => !string.IsNullOrEmpty(_name);

    [DocumentField]
    public string Country { get; set; } = IPMConfig.IPM_COUNTRY_CODE;

    [DocumentField]
    public int Coin { get; set; } = GameDefine.PLAYER_DEFAULT_COIN_NUM;

    [DocumentField]
    public bool IsCheat { get; set; }

    [DocumentField]
    public bool IsNoAD { get; set; }

    [DocumentField]
    public int PlayedLevelCount { get; set; }

    [DocumentField]
    public PlayerStageData? TheLastStageData { get; set; }

    [DocumentField]
    public List<string>? PurchasedAtlas { get; set; }

    /// <summary>
    /// Country is not copied, so the result keeps the IPM_COUNTRY_CODE default whatever the
    /// player's country is.
    /// </summary>
    public static implicit operator FireStorePlayerData(PlayerData player) =>
        new()
        {
            UUID = player.UUID,
            Name = player.Name,
            Coin = player.Coin,
            IsCheat = player.IsCheat,
            IsNoAD = player.IsNoAD,
            PlayedLevelCount = player.PlayedLevelCount,
            TheLastStageData = player.TheLastStageData,
            PurchasedAtlas = player.PurchasedAtlas,
        };
}
