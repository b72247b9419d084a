using System.Text;

namespace Farscope.Creatures;

/// <summary>The name a player reads for a kind of predator ("Brown Bear"); the enumerator names are for code.</summary>
public static class CreatureNames
{
    private static readonly Dictionary<Predator_Type, string> spelledOut = new()
    {
        [Predator_Type.snowLeapord] = "Snow Leopard",
        [Predator_Type.trex] = "T-Rex",
    };

    public static string Of(Predator_Type kind)
    {
        if (spelledOut.TryGetValue(kind, out var name)) return name;
        string code = kind.ToString();
        var words = new StringBuilder(code.Length + 4);
        for (int i = 0; i < code.Length; i++)
        {
            char c = code[i];
            if (i == 0) words.Append(char.ToUpperInvariant(c));
            else if (char.IsUpper(c)) words.Append(' ').Append(c);
            else words.Append(c);
        }
        return words.ToString();
    }
}
