/*
 * Feeds server messages straight into the receiver of the game's own session, so that a test
 * decides what arrives and when. The constructor stores the packaged pictures where the game looks
 * for them and opens the lobby. PressPlay must come before Send, since it picks up the session
 * that Send uses; Begin does both and waits for the first picture.
 */
using Kav;
using KavLibrary;

namespace LanternHunt.Game.Tests;

/// <summary>A match in which the test speaks for the game server, on packaged pictures and in virtual time.</summary>
public sealed class ScriptedMatch
{
    public const long OwnCid = 1;
    public const long PartnersCid = 2;

    public static readonly string[] Levels = ["netherlands_01", "netherlands_02", "netherlands_03", "netherlands_04"];

    private readonly GameDriver _game;
    private GVEMessage _session = null!;

    /// <summary>Create it before the first frame. It opens the lobby, on a server whose match-maker never answers.</summary>
    public ScriptedMatch(GameDriver game)
    {
        _game = game;
        game.UseServer(computerJoins: false);
        foreach (var level in Levels)
            SafeFile.Write(
                FileOf(level),
                File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Packaged", "Android", level))
            );
        game.OpenLobby();
    }

    /// <summary>What the game has sent, as its log has it.</summary>
    public string[] Sent =>
        [
            .. _game
                .LogLines.Select(line => line.Split("---> send: "))
                .Where(parts => parts.Length > 1)
                .Select(parts => parts[1]),
        ];

    /// <summary>
    /// The suffix has to match the generation "1" that StartOf announces, or the stored pictures
    /// would not be the ones the match asks for.
    /// </summary>
    public static string FileOf(string level) => AppPaths.InData("GVEAssets", level + "_1");

    public static GameStart StartOf(params string[] levels)
    {
        var start = new GameStart
        {
            PlayerEntereds =
            {
                PlayerLook.Self,
                new()
                {
                    Uid = "mei",
                    NickName = "Mei",
                    Country = "JP",
                },
            },
        };
        start.LevelResources.AddRange(levels.Select(id => new LevelResource { LevelId = id, AndroidGeneration = "1" }));
        return start;
    }

    public GVEMatchView PressPlay()
    {
        _game.Click<GVEMainView>(ILConsts.HomePlay);
        // Every press of Play makes a new session, so the reference is renewed here; until the
        // next press, Send goes on reaching this one even after the player has left.
        _session = GVEMgr.Instance.message!;
        Send(new() { PlayerEntered = new() { Cid = OwnCid } });
        return _game.WaitForFirstFrameOf<GVEMatchView>();
    }

    public GVELevelView Begin(int levels)
    {
        PressPlay();
        // Takes the first pictures of Levels, so the count cannot exceed four.
        Send(new() { GameStart = StartOf(Levels[..levels]) });
        return _game.WaitForPicture(0);
    }

    public void Send(ServerMessage message)
    {
        _session.Receiver.Receive(message);
        // One frame runs after each message, so that its effects can be checked on the next line.
        _game.Step();
    }

    /// <summary>
    /// The level is an index into Levels and need not be the picture in play, which lets a test
    /// send a find too early.
    /// </summary>
    public void PartnerFinds(int level, int point, float combo = 1, long cid = PartnersCid) =>
        Send(
            new()
            {
                PointFound = new()
                {
                    Cid = cid,
                    Level = Levels[level],
                    PointId = point,
                    Combo = combo,
                },
            }
        );
}
