namespace LimbToss.Engine.UI;

/// <summary>Character classes that line breaking and the fixed-advance estimate need.</summary>
public static class TextChars
{
    /// <summary>East Asian wide characters (CJK, kana, hangul, full-width forms): one em wide, breakable between.</summary>
    public static bool IsWide(int cp) =>
        cp is >= 0x1100 and <= 0x115F
            or >= 0x2E80 and <= 0xA4CF
            or >= 0xAC00 and <= 0xD7A3
            or >= 0xF900 and <= 0xFAFF
            or >= 0xFE30 and <= 0xFE4F
            or >= 0xFF00 and <= 0xFF60
            or >= 0xFFE0 and <= 0xFFE6
            or >= 0x20000 and <= 0x3FFFD;

    /// <summary>Spaces a wrapped line may break after; the no-break space is not one.</summary>
    public static bool IsSpace(int cp) => cp is ' ' or '\t' or 0x3000;

    /// <summary>Closing punctuation and small kana that must not begin a line.</summary>
    public static bool CannotStartLine(int cp) => cp switch
    {
        '!' or ')' or ',' or '.' or ':' or ';' or '?' or ']' or '}' or '»' => true,
        '、' or '。' or '，' or '．' or '！' or '？' or '：' or '；' or '）' or '」' or '』' or '】' or '〕' or '》' or '〉' => true,
        'ー' or '…' or '・' or '々' or 'ぁ' or 'ぃ' or 'ぅ' or 'ぇ' or 'ぉ' or 'っ' or 'ゃ' or 'ゅ' or 'ょ' => true,
        'ァ' or 'ィ' or 'ゥ' or 'ェ' or 'ォ' or 'ッ' or 'ャ' or 'ュ' or 'ョ' => true,
        _ => false,
    };

    /// <summary>Opening punctuation that must not end a line.</summary>
    public static bool CannotEndLine(int cp) => cp is '(' or '[' or '{' or '«' or '（' or '「' or '『' or '【' or '〔' or '《' or '〈';

    /// <summary>Whether a wrapped line may break between two neighbouring characters (neither a space).</summary>
    public static bool CanBreakBetween(int before, int after) =>
        (IsWide(before) || IsWide(after)) && !CannotStartLine(after) && !CannotEndLine(before);
}
