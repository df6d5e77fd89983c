/*
 * Takes the story, episode and language rows off the top of the outline, so that StepReader gets
 * only what follows them.
 */
namespace Veilmoore.Screenplay.Reading;

/// <summary>The three rows that open a screenplay.</summary>
internal sealed record Header(string Story, string Episode, string[] Languages)
{
    private const string FallbackLanguage = "en-us";

    /// <summary>Reads the header and removes it from the rows.</summary>
    public static Header Take(List<Row> rows, Report report)
    {
        // The arguments are evaluated in this order, and each call removes the row it reads, so
        // the rows must come in the same order.
        var header = new Header(Field("story"), Field("episode"), Words.List(Field("languages")));
        if (!header.Languages.Contains(FallbackLanguage) || header.Languages.Distinct().Count() != header.Languages.Length)
        {
            report(1, $"list each language once, {FallbackLanguage} among them");
        }

        return header;

        string Field(string name)
        {
            // A row that does not fit stays in place for the next field: without 'episode:', the
            // 'languages:' row is reported once and then still read as the languages.
            if (rows is [{ Children: [] } row, ..] && Words.After($"{name}:", row.Text) is { Length: > 0 } value)
            {
                rows.RemoveAt(0);
                return value;
            }

            report(rows.FirstOrDefault()?.Number ?? 1, $"expected '{name}: ...' here");
            return "";
        }
    }
}
