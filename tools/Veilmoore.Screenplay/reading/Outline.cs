/*
 * Builds the tree with a stack of open rows, from the root down to the latest row, which receives
 * translations and deeper rows.
 */
namespace Veilmoore.Screenplay.Reading;

/// <summary>Turns a screenplay's text into a tree of rows by indentation, dropping blanks and comments.</summary>
internal static class Outline
{
    private const int IndentWidth = 2;

    public static List<Row> Read(string screenplay, Report report)
    {
        // At indent -2 the root is never popped, and a row at indent 0 counts as one step inward.
        var root = new Row(0, -IndentWidth, "");
        var open = new Stack<Row>([root]);
        var number = 0;
        foreach (var raw in screenplay.Split('\n'))
        {
            number++;
            var text = raw.Trim();
            if (text is "" or ['#', ..])
            {
                continue;
            }

            if (text is ['|', .. var translation] && open.Peek() != root)
            {
                open.Peek().Translations.Add(translation.Trim());
                continue;
            }

            var row = new Row(number, raw.Length - raw.TrimStart().Length, text);
            // Closes rows that are as deep or deeper: after indents 0, 2 and 4, a new row at 2
            // closes two and joins the row at 0.
            while (open.Peek().Indent >= row.Indent)
            {
                open.Pop();
            }

            if (row.Indent != open.Peek().Indent + IndentWidth)
            {
                report(number, "indent by two spaces for each step inward");
            }

            open.Peek().Children.Add(row);
            open.Push(row);
        }

        return root.Children;
    }
}
