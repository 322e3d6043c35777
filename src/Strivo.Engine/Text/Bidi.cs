namespace Strivo.Engine.Text;

/// <summary>Paragraph direction: from the first strong character, or forced.</summary>
public enum TextDirection { Auto, LeftToRight, RightToLeft }

/// <summary>A stretch of text of one embedding level, in logical order: odd levels run right to left.</summary>
public readonly record struct BidiRun(int Start, int Length, int Level)
{
    public bool RightToLeft => (Level & 1) == 1;
    public int End => Start + Length;
}

/// <summary>
/// The part of the bidirectional algorithm that interface text needs: Arabic and Hebrew right to left, Latin and
/// numbers left to right inside them, neutrals taking the direction around them, and runs put in visual order.
/// Explicit embedding marks are not used by the game's texts.
/// </summary>
public static class Bidi
{
    enum C : byte { L, R, EN, AN, ES, CS, ET, NSM, WS, ON }

    static C Classify(char c)
    {
        if (c >= '0' && c <= '9') return C.EN;
        if ((c >= '\u0660' && c <= '\u0669') || (c >= '\u06F0' && c <= '\u06F9')) return C.AN;
        if (c is '+' or '-' or '\u2212') return C.ES;
        if (c is ',' or '.' or ':' or '/' or '\u00A0') return C.CS;
        if (c is '%' or '$' or '#' or '\u00B0' or '\u00A3' or '\u20AC' or '\u066A') return C.ET;
        if ((c >= '\u064B' && c <= '\u065F') || c == '\u0670' || (c >= '\u06D6' && c <= '\u06ED') || (c >= '\u0300' && c <= '\u036F')) return C.NSM;
        if (c is ' ' or '\t' or '\u2000' or '\u3000') return C.WS;
        if ((c >= '\u0590' && c <= '\u08FF') || (c >= '\uFB1D' && c <= '\uFDFF') || (c >= '\uFE70' && c <= '\uFEFF')) return C.R;
        if (char.IsLetter(c) || char.IsSurrogate(c) || (c >= '\uE000' && c <= '\uF8FF')) return C.L;
        return C.ON;
    }

    /// <summary>True when the paragraph reads right to left: forced, or its first strong character is.</summary>
    public static bool IsRightToLeft(string text, TextDirection direction)
    {
        if (direction != TextDirection.Auto) return direction == TextDirection.RightToLeft;
        foreach (var ch in text)
        {
            var c = Classify(ch);
            if (c == C.L) return false;
            if (c == C.R) return true;
        }
        return false;
    }

    /// <summary>The level of each character.</summary>
    public static int[] Levels(string text, bool rightToLeft)
    {
        int n = text.Length;
        var t = new C[n];
        for (int i = 0; i < n; i++) t[i] = Classify(text[i]);
        int baseLevel = rightToLeft ? 1 : 0;

        // Marks take the type of what they sit on.
        for (int i = 0; i < n; i++)
            if (t[i] == C.NSM) t[i] = i == 0 ? (rightToLeft ? C.R : C.L) : t[i - 1];

        // European digits after Arabic letters behave as Arabic numbers; after Latin, as Latin.
        C lastStrong = rightToLeft ? C.R : C.L;
        for (int i = 0; i < n; i++)
        {
            if (t[i] is C.L or C.R) lastStrong = t[i];
            else if (t[i] == C.EN && lastStrong == C.L) t[i] = C.L;
        }

        // A single separator between two numbers joins them (3-1, 9.84); terminators beside numbers join them (%56).
        for (int i = 1; i < n - 1; i++)
            if (t[i] is C.ES or C.CS && t[i - 1] == t[i + 1] && t[i - 1] is C.EN or C.AN) t[i] = t[i - 1];
        for (int i = 0; i < n; i++)
        {
            if (t[i] != C.ET) continue;
            int j = i;
            while (j < n && t[j] == C.ET) j++;
            bool nearNumber = (i > 0 && t[i - 1] == C.EN) || (j < n && t[j] == C.EN);
            for (int k = i; k < j; k++) t[k] = nearNumber ? C.EN : C.ON;
            i = j - 1;
        }
        for (int i = 0; i < n; i++)
            if (t[i] is C.ES or C.CS or C.ET) t[i] = C.ON;

        ResolveBrackets(text, t, rightToLeft);

        // Neutrals between two of one direction take it (numbers count as right to left); else the paragraph's.
        for (int i = 0; i < n; i++)
        {
            if (t[i] is not (C.WS or C.ON)) continue;
            int j = i;
            while (j < n && t[j] is C.WS or C.ON) j++;
            C before = i == 0 ? (rightToLeft ? C.R : C.L) : Strength(t[i - 1]);
            C after = j == n ? (rightToLeft ? C.R : C.L) : Strength(t[j]);
            C resolved = before == after ? before : (rightToLeft ? C.R : C.L);
            for (int k = i; k < j; k++) t[k] = resolved;
            i = j - 1;
        }

        var levels = new int[n];
        for (int i = 0; i < n; i++)
        {
            levels[i] = baseLevel == 0
                ? t[i] switch { C.R => 1, C.AN or C.EN => 2, _ => 0 }
                : t[i] switch { C.R => 1, _ => 2 };
        }
        // Trailing spaces of the line sit at the paragraph level.
        for (int i = n - 1; i >= 0 && Classify(text[i]) == C.WS; i--) levels[i] = baseLevel;
        return levels;
    }

    static C Strength(C c) => c is C.EN or C.AN ? C.R : c;

    /// <summary>
    /// A bracket pair takes the paragraph's direction when it holds text of that direction, else the direction
    /// of what it holds when the text before it runs that way too; so "(Port Selwyn)" inside Arabic stays whole.
    /// </summary>
    static void ResolveBrackets(string text, C[] t, bool rtl)
    {
        C embedding = rtl ? C.R : C.L, opposite = rtl ? C.L : C.R;
        var stack = new Stack<int>();
        var pairs = new List<(int Open, int Close)>();
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c is '(' or '[' or '{') stack.Push(i);
            else if (c is ')' or ']' or '}' && stack.Count > 0)
            {
                int open = stack.Pop();
                if (Mirror(text[open]) == c) pairs.Add((open, i));
            }
        }
        foreach (var (open, close) in pairs.OrderBy(p => p.Open))
        {
            bool hasEmbedding = false, hasOpposite = false;
            for (int k = open + 1; k < close; k++)
            {
                var st = Strength(t[k]);
                if (st == embedding) hasEmbedding = true;
                else if (st == opposite) hasOpposite = true;
            }
            C? resolved = null;
            if (hasEmbedding) resolved = embedding;
            else if (hasOpposite)
            {
                C before = embedding;
                for (int k = open - 1; k >= 0; k--)
                    if (Strength(t[k]) is C.L or C.R) { before = Strength(t[k]); break; }
                resolved = before == opposite ? opposite : embedding;
            }
            if (resolved is { } r) t[open] = t[close] = r;
        }
    }

    /// <summary>Runs of equal level in logical order.</summary>
    public static List<BidiRun> Runs(string text, bool rightToLeft)
    {
        var runs = new List<BidiRun>();
        if (text.Length == 0) return runs;
        var levels = Levels(text, rightToLeft);
        int start = 0;
        for (int i = 1; i <= text.Length; i++)
        {
            if (i < text.Length && levels[i] == levels[start]) continue;
            // Keep surrogate pairs and marks inside one run.
            runs.Add(new BidiRun(start, i - start, levels[start]));
            start = i;
        }
        return runs;
    }

    /// <summary>The runs in visual order, left to right (reversing from the highest level down to the lowest odd one).</summary>
    public static List<BidiRun> VisualRuns(List<BidiRun> logical)
    {
        var runs = new List<BidiRun>(logical);
        if (runs.Count == 0) return runs;
        int max = runs.Max(r => r.Level);
        int minOdd = runs.Where(r => (r.Level & 1) == 1).Select(r => r.Level).DefaultIfEmpty(max + 1).Min();
        for (int level = max; level >= minOdd; level--)
        {
            for (int i = 0; i < runs.Count; i++)
            {
                if (runs[i].Level < level) continue;
                int j = i;
                while (j < runs.Count && runs[j].Level >= level) j++;
                runs.Reverse(i, j - i);
                i = j;
            }
        }
        return runs;
    }

    /// <summary>
    /// The characters in the order they appear on screen from left to right, brackets mirrored in right-to-left
    /// runs. Drawing shapes runs instead; this is for checks and logs.
    /// </summary>
    public static string VisualOrder(string text, TextDirection direction = TextDirection.Auto)
    {
        bool rtl = IsRightToLeft(text, direction);
        var sb = new System.Text.StringBuilder(text.Length);
        foreach (var run in VisualRuns(Runs(text, rtl)))
        {
            if (!run.RightToLeft)
            {
                sb.Append(text, run.Start, run.Length);
                continue;
            }
            for (int i = run.End - 1; i >= run.Start; i--) sb.Append(Mirror(text[i]));
        }
        return sb.ToString();
    }

    public static char Mirror(char c) => c switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        '{' => '}',
        '}' => '{',
        '<' => '>',
        '>' => '<',
        '\u00AB' => '\u00BB',
        '\u00BB' => '\u00AB',
        _ => c,
    };
}
