/*
 * Runs the game's Firestore and crash-report helpers in two games, one before sign-in and one
 * after it. Before sign-in, a write must fail at once, while a logged exception is held back and
 * arrives later. After sign-in, local helpers turn callbacks into return values, so each write can
 * be followed by a read of the same document.
 */
namespace LanternHunt.Game.Tests;

public class CloudUtilTests
{
    private const string Users = FirebaseConst.FireStore_Users_Collection_ID;

    [Fact]
    public Task Before_the_cloud_is_up_a_write_fails_at_once_and_a_crash_report_waits() =>
        Play.Run(game =>
        {
            bool? written = null;
            FirebaseFireStoreUtil.FireStore_SetData(
                Users,
                "anyone",
                new { Coin = 1 },
                SetOptions.MergeAll,
                outcome => written = outcome
            );
            FirebaseUtil.LogException(new InvalidOperationException("early wick"), "while lighting");
            // Nothing waits between the call and this check, so the write must have reported its
            // failure before returning.
            Assert.False(written);
            Assert.Empty(Telemetry.Records("crashes", "non_fatal"));

            game.AllowError("while lighting");
            game.ExpectLog("early wick");
            var report = Assert.Single(Telemetry.Records("crashes", "non_fatal"));
            Assert.Equal("50", (string?)report["keys"]!["coin"]);
            Assert.Contains("while lighting", report["log"]!.ToJsonString());
        });

    [Fact]
    public Task Writes_report_their_real_outcome_and_only_a_well_formed_update_time_is_read() =>
        Play.Run(game =>
        {
            game.WaitForSignIn();
            game.AllowError("不包含update_at字段");
            var own = GameMgr.CurrentUser!.UserId;
            // Checks that the callback did not run inside the starting call, then waits for it.
            // `Single` also fails if more than one answer has arrived by then.
            T Await<T>(Action<Action<T>> start)
            {
                List<T> answers = [];
                start(answers.Add);
                Assert.Empty(answers);
                game.WaitUntil(() => answers.Count > 0);
                return answers.Single();
            }
            bool Write(string document, object? update_at) =>
                Await<bool>(done =>
                    FirebaseFireStoreUtil.FireStore_SetData(
                        Users,
                        document,
                        new { update_at },
                        SetOptions.MergeAll,
                        done
                    )
                );
            // Both callbacks end in one answer, with null standing for the failure path.
            int? UpdateTime() =>
                Await<int?>(done =>
                    FirebaseFireStoreUtil.GetDocumentUpdateTime(Users, own, time => done(time), () => done(null))
                );

            Assert.False(Write("somebody-else", "19700102T000001"));
            Assert.Null(UpdateTime());
            foreach (
                var (stored, time) in new (object?, int?)[]
                {
                    ("19700102T000001", 86401),
                    ("1970-01-02 00:00:01", null),
                    ("", null),
                    (7, null),
                    (null, null),
                }
            )
            {
                // The malformed values are stored successfully too; it is the reader that refuses
                // them. "19700102T000001" is one day and one second after the epoch: 86400 + 1 =
                // 86401.
                Assert.True(Write(own, stored));
                Assert.Equal(time, UpdateTime());
            }
            Assert.Null(
                Await<object?>(done =>
                    FirebaseFireStoreUtil.GetDocumentData<object>("game_guide", "absent", done, done)
                )
            );
        });
}
