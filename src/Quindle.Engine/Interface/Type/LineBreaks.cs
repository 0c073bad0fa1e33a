namespace Quindle.Engine;

/// <summary>Where a line may end: after a space or a hyphen, and between Chinese or Japanese characters unless that strands a mark.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = " 、。，．：；！？）」』】》〉”’…—・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)]%";
    private const string NeverLast = "（「『【《〈“‘([";

    public static bool AllowedBetween(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before == ' ' || before == '-' && char.IsLetter(after) || IsUnspaced(before) || IsUnspaced(after));

    // Korean has spaces and breaks at them.
    private static bool IsUnspaced(char letter) => letter is >= '\u2E80' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';
}
