/*
 * Checks which paths ServedContent.Find answers on a given day. The first test crawls: it starts
 * from the remote values and packaged texts, extracts addresses with AddressesIn, looks them up,
 * and queues the text of any list it finds for the same treatment. The two theories probe the
 * other side, with paths that must be refused and with event files whose availability depends on
 * the date.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Publishing;

namespace LanternHunt.Content.Tests.Publishing;

public class ServedContentTests
{
    /// <summary>
    /// A Saturday, in the week of Monday 20261221. The next week's files would open only on the
    /// following day, its eve.
    /// </summary>
    private static readonly DateOnly Today = new(2026, 12, 26);

    [Fact]
    public void Every_address_that_a_remote_value_or_a_list_names_is_served_and_carries_its_generation()
    {
        var remote = ContentAnnouncements.RemoteValues(Today).Values;
        var packaged = PackagedContent.Files.Values.OfType<WrittenFile>().Select(TextOf);
        var unread = new Queue<string>(remote.Concat(packaged));
        var seen = new HashSet<string>();

        while (unread.TryDequeue(out var text))
        {
            // Adding to seen inside the filter passes an address on only once, so lists that name
            // each other cannot keep the crawl going.
            foreach (var address in AddressesIn(text).Where(seen.Add))
            {
                // An address that does not match, such as one with a colon or without a
                // generation, yields an empty path. Find refuses that, so the assertion below
                // fails and names the address.
                var path = Regex.Match(address, @"^([^:?]+)\?generation=\d+$").Groups[1].Value;
                var file = ServedContent.Find(path, Today);
                Assert.True(file is not null, $"{address} is not served.");
                if (file is WrittenFile list)
                    unread.Enqueue(TextOf(list));
            }
        }

        var listed = PictureCatalogue.Permanent.Except(VersusPictures.All);
        // Subset takes the larger set first: the permanent pictures, apart from the versus ones,
        // must all have been reached by the crawl.
        Assert.Subset(seen, listed.Select(picture => StoragePath.Address(StoragePath.Picture(picture.Id))).ToHashSet());
    }

    [Theory]
    [InlineData("")]
    [InlineData("PicAssets/Android/netherlands_11")]
    [InlineData("PicAssets/Android/netherlands_1")]
    [InlineData("PicAssets/Android/Netherlands_01")]
    [InlineData("PicAssets/Android/netherlands_01.jpg")]
    [InlineData("PicAssets/Android/../Android/netherlands_01")]
    [InlineData("PicAssets/Android/netherlands_symbol")]
    [InlineData("PicAssets/Android/daily_easy_2001")]
    [InlineData("PicAssets/Android/postcard_20261221_6_0001")]
    [InlineData("PicAssets/Android/postcard_20261222_1_0001")]
    [InlineData("PicAssets/Android/other_20261221_1_0001")]
    [InlineData("PicAssets/Thumbnail/netherlands_01.png")]
    [InlineData("q5/postcard_resource/Android/postcard_20261222.ab")]
    [InlineData("q5/postcard_resource/Android/postcard_99999999.ab")]
    public void A_path_that_the_catalogue_does_not_hold_is_refused(string path) =>
        Assert.Null(ServedContent.Find(path, Today));

    /// <summary>
    /// 20270301, 20270308 and 20270315 are Mondays. On Wednesday the 10th the current week and the
    /// one before it are served. The week of the 15th is still refused on Saturday the 13th and
    /// opens on Sunday the 14th; on the 15th the week of the 1st drops out.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10", "20270301", true)]
    [InlineData("2027-03-10", "20270308", true)]
    [InlineData("2027-03-10", "20270222", false)]
    [InlineData("2027-03-10", "20270315", false)]
    [InlineData("2027-03-13", "20270315", false)]
    [InlineData("2027-03-14", "20270315", true)]
    [InlineData("2027-03-15", "20270308", true)]
    [InlineData("2027-03-15", "20270301", false)]
    [InlineData("2027-03-15", "40000103", false)]
    public void An_events_files_are_served_in_the_weeks_that_the_schedule_names_and_the_next_one_from_its_eve(
        string today,
        string monday,
        bool isServed
    )
    {
        var day = DateOnly.ParseExact(today, "yyyy-MM-dd", CultureInfo.InvariantCulture);
        string[] paths =
        [
            $"q5/postcard_resource/Android/postcard_{monday}.ab",
            $"PicAssets/iOS/postcard_{monday}_5_0024",
        ];

        Assert.All(paths, path => Assert.Equal(isServed, ServedContent.Find(path, day) is not null));
    }

    private static string TextOf(WrittenFile file) => Encoding.UTF8.GetString(file.Write());

    /// <summary>
    /// Text that opens like JSON is parsed, and anything else is treated as a single string value.
    /// The text must not be empty, since its first character is read.
    /// </summary>
    private static IEnumerable<string> AddressesIn(string text) =>
        AddressesIn(text[0] is '{' or '[' ? JsonNode.Parse(text) : JsonValue.Create(text));

    /// <summary>The addresses that are spelled out, and those that the game builds from an id and a generation.</summary>
    private static IEnumerable<string> AddressesIn(JsonNode? node) =>
        node switch
        {
            JsonArray items => items.SelectMany(AddressesIn),
            JsonObject record when record["a_g"] is { } generation => record["id"] is { } id
                ? AddressesIn(record["thumbnail"]).Append($"PicAssets/Android/{id}?generation={generation}")
                : [$"q5/postcard_resource/Android/{record["name"]}.ab?generation={generation}"],
            JsonObject record => record.SelectMany(field => AddressesIn(field.Value)),
            JsonValue value when value.TryGetValue(out string? text) && text.Contains('/') => [text],
            _ => [],
        };
}
