using System.Text;

namespace RavenmoorSilverlight;

/// <summary>
/// The inspector's label for a member that names none of its own: the member's name in plain words, "MagicShields" as
/// "Magic Shields". The names themselves stay as they are, since they are the keys of saved maps.
/// </summary>
public static class PlainLabel
{
    // Misspelt in member and template names that maps keep; the label need not repeat it.
    private static readonly Dictionary<string, string> Respelt = new(StringComparer.Ordinal)
    {
        ["Accurancy"] = "Accuracy",
        ["Appearence"] = "Appearance",
        ["Spawm"] = "Spawn",
    };

    public static string Of(string memberName)
    {
        var words = new StringBuilder();
        for (var i = 0; i < memberName.Length; i++)
        {
            var letter = memberName[i];
            if (i > 0 && StartsWord(memberName, i))
                words.Append(' ');
            words.Append(i == 0 ? char.ToUpperInvariant(letter) : letter);
        }

        var plain = Respell(words.ToString());
        return plain.StartsWith("Is ", StringComparison.Ordinal) && plain.Length > 3 ? plain[3..] : plain;
    }

    /// <summary>Words spaced apart, each misspelt one written right.</summary>
    public static string Respell(string words) =>
        string.Join(' ', words.Split(' ').Select(word => Respelt.GetValueOrDefault(word, word)));

    // A capital after a small letter or a digit, or the last capital of a run before a small letter: "HPBar" is "HP Bar".
    private static bool StartsWord(string name, int i) =>
        (char.IsUpper(name[i]) && (char.IsLower(name[i - 1]) || char.IsDigit(name[i - 1])
            || (i + 1 < name.Length && char.IsUpper(name[i - 1]) && char.IsLower(name[i + 1]))))
        || (char.IsDigit(name[i]) && char.IsLetter(name[i - 1]));
}
