using System.Diagnostics.CodeAnalysis;

namespace LanternHunt.Game.Data;

/// <summary>
/// The player's persistent values, each stored at once under its own preference. The setters raise no event and
/// upload nothing: play changes them through <see cref="GameGlobalData"/>.
/// </summary>
public sealed partial class PlayerData
{
    public const string DefaultName = "Player";

    private const int RandomNameLength = 8;
    private const string UuidKey = "PlayerData_UUID";
    private const string NameKey = "PlayerData_Name";
    private const string CountryKey = "Country";
    private const string CoinKey = "PlayerData_Coin";
    private const string IsCheatKey = "PlayerData_IsCheat";
    private const string IsNoADKey = "PlayerData_IsNoAD";
    private const string PlayedLevelCountKey = "PlayerData_PlayedLevelCount";
    private const string PurchasedAtlasKey = "Purchased_Atlas";
    private const string CurChestPassedCountKey = "PlayerData_CurChestPassedCount";

    /// <summary>The id of the cloud user that the progress is saved under; empty before the first sign-in.</summary>
    [AllowNull]
    public string UUID
    {
        get => Prefs.GetString(UuidKey);
        set => Prefs.SetString(UuidKey, value);
    }

    /// <summary>The first read without a name invents one, stores it and uploads it.</summary>
    [AllowNull]
    public string Name
    {
        get => Prefs.GetString(NameKey) is { Length: > 0 } name ? name : InventName();
        set => Prefs.SetString(NameKey, value ?? DefaultName);
    }

    /// <summary>Null until it is set. Setting null stores the account's country.</summary>
    public string? Country
    {
        get => Prefs.HasKey(CountryKey) ? Prefs.GetString(CountryKey) : null;
        set => Prefs.SetString(CountryKey, value ?? IPMConfig.IPM_COUNTRY_CODE);
    }

    public int Coin
    {
        get => Prefs.GetInt(CoinKey, GameDefine.PLAYER_DEFAULT_COIN_NUM);
        set => Prefs.SetInt(CoinKey, value);
    }

    public bool IsCheat
    {
        get => Prefs.GetBool(IsCheatKey);
        set => Prefs.SetBool(IsCheatKey, value);
    }

    public bool IsNoAD
    {
        get => Prefs.GetBool(IsNoADKey);
        set => Prefs.SetBool(IsNoADKey, value);
    }

    /// <summary>Main levels won for the first time.</summary>
    public int PlayedLevelCount
    {
        get => Prefs.GetInt(PlayedLevelCountKey);
        set => Prefs.SetInt(PlayedLevelCountKey, value);
    }

    public int CurChestPassedCount
    {
        get => Prefs.GetInt(CurChestPassedCountKey);
        set => Prefs.SetInt(CurChestPassedCountKey, value);
    }

    /// <summary>The ids of the albums bought with coins. Only assigning the list stores it.</summary>
    public List<string> PurchasedAtlas
    {
        get => field ??= StoredRecord.FromPrefs(PurchasedAtlasKey, Json.Mapper.Read<List<string>>) ?? [];
        set
        {
            field = value;
            Prefs.SetString(PurchasedAtlasKey, Json.Mapper.Write(value));
        }
    }

    private string InventName()
    {
        var name = GetRandomName.Create(RandomNameLength);
        GameGlobalData.Instance.SetPlayerName(name);
        return name;
    }
}
