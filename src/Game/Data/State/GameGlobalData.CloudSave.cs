/*
 * Keeps the signed-in player's Firestore document in step with the local data, and restores
 * progress from it. The setters change _playerData first and then upload only the field concerned.
 * Writes go through CanUpload and Write, which share one in-flight flag. A request made during a
 * write is dropped and not queued, so fields that belong together are chained, each starting when
 * the one before has ended. Reads do not use the flag.
 */
using System.Diagnostics.CodeAnalysis;

namespace LanternHunt.Game.Data;

public sealed partial class GameGlobalData
{
    private const string UploadLogTag = "[玩家数据上传FireStore]";
    private const string Users = FirebaseConst.FireStore_Users_Collection_ID;

    /// <summary>
    /// True from the start of Write until its callback, and shared by every kind of upload, so a
    /// coin update can be dropped because a name is being written.
    /// </summary>
    private bool _isUploadPlayerData;

    /// <summary>The played count last read from the cloud document.</summary>
    public int FirestorePlayedLevelCount { get; private set; } = -1;

    public void SetPlayerID(string uuid)
    {
        _playerData.UUID = uuid;
        _playerData.Country = IPMConfig.IPM_COUNTRY_CODE;
        RankManager.Instance.Init();
        // The country waits for the end of the UUID write, since a second request sent straight
        // away would meet the in-flight flag and be dropped.
        Upload(
            nameof(FireStorePlayerData.UUID),
            uuid,
            () => Upload(nameof(FireStorePlayerData.Country), _playerData.Country)
        );
    }

    public void SetPlayerName(string? playerName)
    {
        _playerData.Name = playerName;
        // Sends the PlayerName property and not the parameter, which may be null where Upload
        // needs a value.
        Upload(nameof(FireStorePlayerData.Name), PlayerName);
    }

    public void SetPlayerCheat(bool isCheat)
    {
        _playerData.IsCheat = isCheat;
        Upload(nameof(FireStorePlayerData.IsCheat), isCheat);
    }

    public void SetPlayerNOAD(bool isNoAD)
    {
        _playerData.IsNoAD = isNoAD;
        Upload(nameof(FireStorePlayerData.IsNoAD), isNoAD);
    }

    public void AddPurchasedAtlas(string atlasId)
    {
        if (_playerData.PurchasedAtlas.Contains(atlasId))
            return;
        // A merge replaces an array field as a whole, so the full list is sent and not just the
        // new id. The coin balance follows once that write has ended.
        _playerData.PurchasedAtlas = [.. _playerData.PurchasedAtlas, atlasId];
        Upload(nameof(FireStorePlayerData.PurchasedAtlas), _playerData.PurchasedAtlas, UploadCoin);
    }

    /// <summary>Merges fields into the player's document. A request made while another is in flight is dropped.</summary>
    /// <param name="successAction">Runs when the write has ended, however it ended; not for a dropped request.</param>
    public void UploadPlayerData(Dictionary<string, object> uploadData, Action? successAction = null)
    {
        if (CanUpload(out var userId))
            Write(userId, uploadData, successAction);
    }

    public void UploadPlayerDataTest(Dictionary<string, object> uploadData, string userId, Action? successAction)
    {
        if (CanUpload(out _))
            Write(userId, uploadData, successAction);
    }

    public void UploadAllPlayerData()
    {
        if (!CanUpload(out var userId))
            return;
        // The id is stored before the conversion below, so that the uploaded document carries it.
        _playerData.UUID = userId;
        Write(userId, (FireStorePlayerData)_playerData, null);
    }

    /// <summary>Restores the progress from the cloud. Exactly one of the callbacks runs.</summary>
    public void SyncUserData(Action? successCallBack, Action? failCallBack)
    {
        if (PlatformServices.Auth.CurrentUser is { } user)
            FirebaseFireStoreUtil.GetDocumentData<FireStorePlayerData>(
                Users,
                user.UserId,
                Restore,
                _ => failCallBack?.Invoke()
            );
        else
            failCallBack?.Invoke();

        void Restore(FireStorePlayerData? document)
        {
            // Both checks come before _playerData is touched, so a missing document or a damaged
            // last stage leaves the local progress as it was.
            if (document is null || !PlayerStageData.IsIntact(document.TheLastStageData))
            {
                failCallBack?.Invoke();
                return;
            }
            _playerData.SetServerUserData(document);
            successCallBack?.Invoke();
        }
    }

    /// <summary>Refreshes <see cref="FirestorePlayedLevelCount"/>. Calls back only when the cloud has answered.</summary>
    public void TryGetFirestorePlayedLevelCount(Action? GetCompleteAction)
    {
        // No failure callback is passed, so a failed read ends here and a caller waiting to
        // compare counts does nothing.
        if (GameMgr.CurrentUser is { } user)
            FirebaseFireStoreUtil.GetDocumentData<FireStorePlayerData>(Users, user.UserId, Remember, null);

        void Remember(FireStorePlayerData? document)
        {
            // A missing document keeps the earlier count. That is -1 before the first answer,
            // which is below any real count, so AddPlayedLevelCount still goes on to upload.
            FirestorePlayedLevelCount = document?.PlayedLevelCount ?? FirestorePlayedLevelCount;
            GetCompleteAction?.Invoke();
        }
    }

    internal void UploadProgress()
    {
        // Without a last stage neither field is sent. Otherwise the count goes first and the stage
        // follows when that write has ended.
        if (_playerData.TheLastStageData is { } lastStage)
            Upload(nameof(FireStorePlayerData.PlayedLevelCount), PlayedLevelCount, UploadLastStage);

        void UploadLastStage() => Upload(nameof(FireStorePlayerData.TheLastStageData), lastStage);
    }

    private void UploadCoin() => Upload(nameof(FireStorePlayerData.Coin), Coin);

    private void Upload(string name, object value, Action? then = null) =>
        UploadPlayerData(new() { [name] = value }, then);

    private bool CanUpload([NotNullWhen(true)] out string? userId)
    {
        userId = GameMgr.CurrentUser?.UserId;
        // Only a missing sign-in is logged; a request dropped because of a running write is an
        // ordinary event and stays silent.
        if (userId is null && !_isUploadPlayerData)
            GameLog.LogError(UploadLogTag, "没有经过Firebase.Auth认证，无法上传用户数据");
        return userId is not null && !_isUploadPlayerData;
    }

    private void Write(string userId, object data, Action? then)
    {
        _isUploadPlayerData = true;
        FirebaseFireStoreUtil.FireStore_SetData(Users, userId, data, SetOptions.MergeAll, OnEnded);

        void OnEnded(bool succeeded)
        {
            // The flag must fall before the continuation runs, because a chained Upload checks it
            // and would otherwise be dropped.
            _isUploadPlayerData = false;
            then?.Invoke();
        }
    }
}
