namespace LanternHunt.Game.Data;

/// <summary>The default player name.</summary>
public static class GetRandomName
{
    /// <summary>Each character is a digit, a small letter or a capital, the three kinds being equally likely.</summary>
    public static string Create(int length) =>
        string.Concat(
            Enumerable.Range(0, length).Select(_ => CreateCharacter(new Random(Guid.NewGuid().GetHashCode())))
        );

    public static int CreateNum(Random random) => random.Next(10);

    public static string CreateSmallAbc(Random random) => Between('a', 'z', random);

    public static string CreateBigAbc(Random random) => Between('A', 'Z', random);

    private static string CreateCharacter(Random random) =>
        random.Next(3) switch
        {
            0 => CreateNum(random).ToString(),
            1 => CreateSmallAbc(random),
            _ => CreateBigAbc(random),
        };

    private static string Between(char first, char last, Random random) =>
        ((char)random.Next(first, last + 1)).ToString();
}
