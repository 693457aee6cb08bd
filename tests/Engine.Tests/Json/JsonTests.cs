/*
 * Pins down the exact text that the three JSON dialects write and how they read awkward input.
 * Postcard and its base Card serve the field dialect, with a private field, a counted setter and
 * members that may be null; Album serves the object dialects, with a default title and a computed
 * property.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternHunt.Engine.Tests;

public class JsonTests
{
    [Fact]
    public void The_field_dialect_stores_state_alone_base_class_first() =>
        Assert.Equal(
            """{"id":"","_secret":7,"_count":0,"day":2,"places":[{"x":1.5,"y":-2}]}""",
            Json.Fields.Write(new Postcard { day = DayOfWeek.Tuesday, places = [new(1.5f, -2)] })
        );

    [Fact]
    public void The_field_dialect_reads_past_setters_and_gives_no_null_text_or_list()
    {
        // The leading byte order mark and the unknown member must be skipped. Secret becomes 9
        // although its field is private and read-only, and SetterCalls stays 0 because Count is
        // filled without running its setter.
        var card = Json.Fields.Read<Postcard>("\uFEFF" + """{"_count":3,"_secret":9,"places":null,"unknown":{}}""")!;

        Assert.Equal((3, 0, 9, ""), (card.Count, card.SetterCalls, card.Secret, card.id));
        Assert.Empty(card.places!);
    }

    [Fact]
    public void The_object_dialects_go_through_public_members()
    {
        // A null title leaves the default in place, and the 99 for PageCount is ignored because
        // the property is computed from pages.
        var album = Json.Objects.Read<Album>("""{"Title":null,"pages":{"7":"é"},"PageCount":99}""")!;

        Assert.Equal("""{"Title":"untitled","PageCount":1,"pages":{"7":"é"}}""", Json.Objects.Write(album));
        // Mapper escapes the accented letter that Objects writes as it is.
        Assert.Contains(@"\u00E9", Json.Mapper.Write(album));
    }

    [Fact]
    public void Nothing_reads_as_null_and_nonsense_throws()
    {
        Assert.All(["", " ", "null"], text => Assert.Null(Json.Fields.Read<Postcard>(text)));
        // In order: an unclosed object, a list where an object belongs, text for a number, and a
        // number for a vector.
        Assert.All(
            ["{", "[]", """{"_count":"many"}""", """{"places":[3]}"""],
            text => Assert.Throws<JsonException>(() => Json.Fields.Read<Postcard>(text))
        );
    }

    public class Card
    {
        public string? id;

        [JsonInclude]
        private readonly int _secret = 7;

        public int Secret => _secret;
    }

    public sealed class Postcard : Card
    {
        [JsonPropertyName("_count")]
        public int Count
        {
            get;
            // Counts its calls, which is how the reading test can tell that the stored value was
            // set directly.
            set => (field, SetterCalls) = (value, SetterCalls + 1);
        }

        [JsonIgnore]
        public int SetterCalls;

        public DayOfWeek day;
        public List<Vector2>? places;
    }

    public sealed class Album
    {
        public Dictionary<int, string> pages = [];

        public string Title { get; set; } = "untitled";

        public int PageCount => pages.Count;
    }
}
