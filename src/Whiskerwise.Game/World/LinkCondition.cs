/*
 * Holds a condition as an OR of clauses, each an AND of possibly negated terms. Parse turns text
 * into that form or reports an error, and IsMet evaluates it against a location and the game data.
 * Instances come from Parse or the two constants, since the constructor is private.
 */
namespace Whiskerwise.Game;

/// <summary>When a link can be followed: any one of its clauses holds, a clause holding when all its terms do.</summary>
public sealed class LinkCondition
{
    /// <summary>
    /// One clause with no terms: nothing in it can fail, so IsMet returns true.
    /// </summary>
    public static readonly LinkCondition Always = new(new[] { Array.Empty<LinkTerm>() }, "always");
    /// <summary>
    /// No clauses at all, so IsMet falls through to false.
    /// </summary>
    public static readonly LinkCondition Never = new(Array.Empty<LinkTerm[]>(), "never");

    private readonly LinkTerm[][] clauses;

    private LinkCondition(LinkTerm[][] clauses, string text)
    {
        this.clauses = clauses;
        Text = text;
    }

    public string Text { get; }

    /// <summary>Every name the condition reads.</summary>
    public IEnumerable<LinkTerm> Terms => clauses.SelectMany(c => c);

    public bool IsMet(StateBase location, DataModel data)
    {
        foreach (var clause in clauses)
        {
            bool all = true;
            // A term fails when its reading equals its negation flag: "!A" fails when A reads
            // true, "A" when it reads false.
            foreach (var term in clause)
                if (term.Read(location, data) == term.Negated) { all = false; break; }
            if (all) return true;
        }
        return false;
    }

    /// <summary>"always", "never", or terms ("SolvedPuzzle03", "!GetRei") joined by &amp; and |, &amp; binding first.</summary>
    public static LinkCondition Parse(string text, out string? error)
    {
        error = null;
        var trimmed = text.Trim();
        if (trimmed == "always") return Always;
        if (trimmed == "never") return Never;
        var clauses = new List<LinkTerm[]>();
        // Splitting on | before & makes & bind tighter: "A & !B | C" becomes the clauses [A, !B]
        // and [C].
        foreach (var clause in trimmed.Split('|'))
        {
            var terms = new List<LinkTerm>();
            foreach (var raw in clause.Split('&'))
            {
                var word = raw.Trim();
                bool negated = word.StartsWith('!');
                var name = negated ? word[1..].Trim() : word;
                // An empty name catches blank text and stray separators such as "A |"; the
                // character test also rejects "!!A", whose name would be "!A".
                if (name.Length == 0 || !name.All(char.IsAsciiLetterOrDigit))
                {
                    error = $"\"{text}\" is not a condition (write always, never, or names joined by & and |, each maybe with !)";
                    // A failed parse gives a condition that is never met, so callers must check
                    // error to tell it from a written "never".
                    return Never;
                }
                terms.Add(new LinkTerm(name, negated));
            }
            clauses.Add(terms.ToArray());
        }
        return new LinkCondition(clauses.ToArray(), string.Join(" | ", clauses.Select(c => string.Join(" & ", c))));
    }

    public override string ToString() => Text;
}
