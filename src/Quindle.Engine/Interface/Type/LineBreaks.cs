namespace Quindle.Engine;

/// <summary>How well a line may end before a letter.</summary>
internal enum Opening { None, InsideWord, BetweenWords }

/// <summary>
/// Where a line may end: after a space or a hyphen, and between Chinese or Japanese characters unless that strands a mark.
/// Japanese runs its words together, so a line ends between them where it can, and inside one only where none fits.
/// </summary>
internal static class LineBreaks
{
    private const string Closing = "、。，．：；！？）〕］｝」』】》〉〙〗〟｠”’…‥—・〜～,.:;!?)]}%";
    private const string SmallKana = "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ";
    private const string NeverFirst = " ー々ゝゞヽヾ〻" + SmallKana + Closing;
    private const string JoiningStem = "きぎしじちぢひびみり";
    private const string NeverLast = "（〔［｛「『【《〈〘〖〝｟“‘([{";

    /// <summary>For each index, how well the paragraph may break just before it. Korean has spaces and breaks at them.</summary>
    public static Opening[] Of(string paragraph)
    {
        bool japanese = paragraph.Any(IsKana);
        Opening[] openings = new Opening[paragraph.Length];
        for (int at = 1; at < paragraph.Length; at++)
            openings[at] = Between(paragraph[at - 1], paragraph[at], japanese);
        return openings;
    }

    /// <summary>Whether a line made of this rest would hold a single Chinese or Japanese syllable, which reads as dropped.</summary>
    public static bool StrandsOne(ReadOnlySpan<char> rest)
    {
        char? only = null;
        foreach (char letter in rest)
        {
            if (!char.IsLetterOrDigit(letter))
                continue;
            if (only is not null)
                return false;
            only = letter;
        }
        return only is char syllable && IsUnspaced(syllable);
    }

    private static Opening Between(char before, char after, bool japanese)
    {
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return Opening.None;
        if (before == ' ' || before == '-' && char.IsLetter(after))
            return Opening.BetweenWords;
        if (!IsUnspaced(before) && !IsUnspaced(after))
            return Opening.None;

        // A Japanese word begins with its kanji or katakana, and its endings and particles are hiragana; を only ever ends one.
        // A verb's stem ending in -i joins a following verb into one word, as in 持ち上げる or やり直す.
        bool wordEnds = Closing.Contains(before) || NeverLast.Contains(after) || before == 'を'
            || IsHiragana(before) && !IsHiragana(after) && !(JoiningStem.Contains(before) && IsKanji(after));
        return !japanese || wordEnds ? Opening.BetweenWords : Opening.InsideWord;
    }

    private static bool IsUnspaced(char letter) => letter is >= '\u2E80' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    private static bool IsHiragana(char letter) => letter is >= '\u3041' and <= '\u309F';

    private static bool IsKanji(char letter) => letter is >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF' or '々';

    private static bool IsKana(char letter) => letter is >= '\u3041' and <= '\u3096' or >= '\u30A1' and <= '\u30FA';
}
