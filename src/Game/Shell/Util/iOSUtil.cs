/*
 * Decides whether an operating-system version string means 14.5 or later, and adds the
 * tracking-permission sentence to the strings files of an exported project. The version check
 * pulls the numbers out of the string and compares the first two. The export path fills a table
 * from language code to sentence, then appends one entry to the strings file in each language's
 * folder. The table is a shared static field, filled again at the start of each export.
 */
using System.Text.RegularExpressions;

namespace LanternHunt.Game.Shell;

/// <summary>Helpers for an iOS build: the version check for the tracking prompt, and that prompt's texts.</summary>
public static partial class iOSUtil
{
    /// <summary>
    /// Maps a language code to its sentence. The code doubles as the name of the language's .lproj
    /// folder, so a key must match a folder in the exported project.
    /// </summary>
    private static readonly Dictionary<string, string> _dictionary = [];

    /// <summary>True from version 14.5 on.</summary>
    public static bool IosIsreater14_5() => IsAtLeast14_5(Environment.OSVersion.VersionString);

    /// <summary>Appends the tracking-permission text to every language's strings file in the exported project.</summary>
    public static void WriteLanguage()
    {
        // Refilling is harmless on a second export, because the indexer replaces an existing key
        // where Add would throw.
        Init_dictionary(_dictionary);
        // The project is looked for beside the data folder, not in it: with data in /a/b the
        // result is /a/xcode/Localization.
        var folder = Path.GetFullPath(Path.Combine(AppPaths.DataFolder, "..", "xcode", "Localization"));
        foreach (var (code, text) in _dictionary)
        {
            WriteFile(Path.Combine(folder, code + ".lproj", "InfoPlist.strings"), text);
            Log.Info(code + "语言追加成功");
        }
    }

    /// <summary>
    /// Appends and never replaces, so each call on an existing file adds one more entry. The value
    /// goes between double quotes as it stands, so it must contain none itself.
    /// </summary>
    public static void WriteFile(string path, string value)
    {
        // The leading line break keeps the entry off an unfinished last line. A missing file is
        // only logged, not created.
        if (File.Exists(path))
            File.AppendAllText(path, $"\nNSUserTrackingUsageDescription=\"{value}\";");
        else
            Log.Info("路径文件不存在" + path);
    }

    public static void Init_dictionary(Dictionary<string, string> dictionary)
    {
        const string traditionalChinese = "允許追蹤後，我們能在這款遊戲中為你提供更合適的廣告。";
        dictionary["ar"] = "بالسماح بالتتبع، سنتمكن من تخصيص الإعلانات المعروضة لك في هذه اللعبة بشكل أفضل.";
        dictionary["zh"] = "允许跟踪后，我们能在这款游戏中为你提供更合适的广告。";
        dictionary["zh-HK"] = traditionalChinese;
        dictionary["zh-TW"] = traditionalChinese;
        dictionary["da"] = "Hvis du tillader sporing, kan vi bedre tilpasse de annoncer, du ser i dette spil.";
        dictionary["de"] =
            "Wenn du Tracking erlaubst, können wir die Werbung in diesem Spiel besser auf dich abstimmen.";
        dictionary["el"] =
            "Αν επιτρέψετε την παρακολούθηση, θα προσαρμόζουμε καλύτερα τις διαφημίσεις σε αυτό το παιχνίδι.";
        dictionary["en"] = "By allowing tracking, we'll be able to better tailor ads served to you on this game.";
        dictionary["es"] = "Si permites el rastreo, podremos adaptar mejor los anuncios que ves en este juego.";
        dictionary["fi"] = "Kun sallit seurannan, voimme kohdentaa tämän pelin mainokset sinulle paremmin.";
        dictionary["fr"] = "En autorisant le suivi, vous nous permettez de mieux adapter les publicités de ce jeu.";
        dictionary["he"] = "אישור המעקב יאפשר לנו להתאים לך טוב יותר את המודעות במשחק הזה.";
        dictionary["id"] = "Dengan mengizinkan pelacakan, kami dapat lebih menyesuaikan iklan untuk Anda di game ini.";
        dictionary["is"] = "Ef þú leyfir rakningu getum við sniðið auglýsingarnar í þessum leik betur að þér.";
        dictionary["it"] = "Se consenti il tracciamento, potremo personalizzare meglio gli annunci in questo gioco.";
        dictionary["ja"] = "トラッキングを許可すると、このゲームでより適切な広告を表示できます。";
        dictionary["ko"] = "추적을 허용하면 이 게임에서 더 알맞은 광고를 보여 드릴 수 있습니다.";
        dictionary["ms"] =
            "Dengan membenarkan penjejakan, kami dapat menyesuaikan iklan untuk anda dalam permainan ini.";
        dictionary["nb"] = "Hvis du tillater sporing, kan vi tilpasse annonsene du ser i dette spillet bedre.";
        dictionary["nl"] = "Als je tracking toestaat, kunnen we de advertenties in dit spel beter op je afstemmen.";
        dictionary["pl"] = "Jeśli zezwolisz na śledzenie, lepiej dopasujemy reklamy wyświetlane w tej grze.";
        dictionary["pt"] = "Ao permitir o rastreamento, poderemos personalizar melhor os anúncios deste jogo.";
        dictionary["ru"] = "Разрешив отслеживание, вы поможете нам точнее подбирать рекламу в этой игре.";
        dictionary["sv"] = "Om du tillåter spårning kan vi bättre anpassa annonserna du ser i det här spelet.";
        dictionary["th"] = "เมื่ออนุญาตการติดตาม เราจะปรับโฆษณาในเกมนี้ให้เหมาะกับคุณได้ดียิ่งขึ้น";
        dictionary["tl"] = "Kapag pinayagan ang pag-track, mas maiaangkop namin sa iyo ang mga ad sa larong ito.";
        dictionary["tr"] = "Takibe izin verirseniz bu oyundaki reklamları size daha iyi uyarlayabiliriz.";
        dictionary["vi"] =
            "Khi bạn cho phép theo dõi, chúng tôi có thể hiển thị quảng cáo phù hợp hơn trong trò chơi này.";
    }

    internal static bool IsAtLeast14_5(string operatingSystem)
    {
        // Each run of digits becomes a number, and one too large for an int counts as 0. The
        // version must hold the first digits in the string, since the positions alone tell major
        // from minor.
        int[] numbers =
        [
            .. Digits().Matches(operatingSystem).Select(run => int.TryParse(run.Value, out var n) ? n : 0),
        ];
        // Compares whole numbers, not decimals: 14.10 gives (14, 10) and passes, 14.4.2 gives (14,
        // 4) and fails, and 15.0 passes on its major number alone.
        return (numbers.GetElement(0), numbers.GetElement(1)) is (> 14, _) or (14, > 4);
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
