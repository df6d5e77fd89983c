/*
 * Turns the outline's rows into steps, calling Read again for the scene under each answer and
 * case. ReadStep decides by how a row opens, and a row it cannot use is reported and left out
 * while reading goes on. Answers are not children of their question but rows after it at the same
 * depth, so the rows wait in a queue from which ReadChoice takes the answers.
 */
namespace Veilmoore.Screenplay.Reading;

/// <summary>Gives the rows of a screenplay their meaning.</summary>
internal sealed class StepReader(string[] languages, Report report)
{
    private const string BubblePrefix = "bubble:";

    public List<Step> Read(IEnumerable<Row> block)
    {
        List<Step> steps = [];
        var rows = new Queue<Row>(block);
        while (rows.TryDequeue(out var row))
        {
            if (ReadStep(row, rows) is { } step)
            {
                steps.Add(step);
            }
        }

        return steps;
    }

    private static bool IsAnswer(Row row) => row.Text is ['*' or '$', ' ', ..];

    private Step? ReadStep(Row row, Queue<Row> following)
    {
        // Comes before RefuseChildren because the cases of a recall are indented under it.
        if (Words.After("if ", row.Text) is { } choiceId)
        {
            RefuseTranslations(row);
            return new Recall(row.Number, choiceId, [.. row.Children.Select(ReadCase)]);
        }

        if (IsAnswer(row) || Words.After(BubblePrefix, row.Text) is not null)
        {
            report(row.Number, "an answer belongs under a '?' question, and a bubble first under a '$' answer");
            return null;
        }

        RefuseChildren(row);
        if (row.Text is ['@', ..])
        {
            RefuseTranslations(row);
            return Directions.Read(row, report);
        }

        if (Words.After("?", row.Text) is { } question)
        {
            return ReadChoice(row, question, following);
        }

        return ReadSpeech(row, row.Text) is { } speech ? new Spoken(row.Number, speech) : null;
    }

    private Choice? ReadChoice(Row row, string text, Queue<Row> following)
    {
        List<Answer> answers = [];
        // Peeking leaves the first row that is not an answer for Read. The answers are taken even
        // if the question proves faulty, so they are not reported as strays as well.
        while (following.TryPeek(out var next) && IsAnswer(next))
        {
            answers.Add(ReadAnswer(following.Dequeue()));
        }

        if (answers.Count is < 2 or > 4 || answers.Count(answer => answer.IsPremium) > 1)
        {
            report(row.Number, "a choice has two to four answers, at most one of them premium");
        }

        // The id is the first word after the mark: '?park Me: Shall we go?' has the id 'park' and
        // the speech 'Me: Shall we go?'.
        var id = text.Split(' ')[0];
        return ReadSpeech(row, text[id.Length..].Trim()) is { } question ? new Choice(row.Number, id, question, answers) : null;
    }

    private Answer ReadAnswer(Row row)
    {
        var text = Translate(row, row.Text[1..].Trim());
        var isPremium = row.Text[0] == '$';
        // The bubble row is split off and only the rows after it form the scene. Under a '*'
        // answer a bubble stays among the children, and ReadStep reports it.
        if (isPremium && row.Children is [var first, .. var scene] && Words.After(BubblePrefix, first.Text) is { } bubble)
        {
            RefuseChildren(first);
            return new Answer(isPremium, text, Translate(first, bubble), Read(scene));
        }

        if (isPremium)
        {
            report(row.Number, $"a premium answer opens with '{BubblePrefix} ...'");
        }

        return new Answer(isPremium, text, null, Read(row.Children));
    }

    private RecallCase ReadCase(Row row)
    {
        RefuseTranslations(row);
        // A word that is no number becomes -1, which is reported below and which Director leaves
        // out when it links the answers. '1, 2:' gives 1 and 2.
        var answers = Words.List(row.Text.TrimEnd(':')).Select(word => int.TryParse(word, out var index) ? index : -1).ToList();
        if (!row.Text.EndsWith(':') || answers.Count == 0 || answers.Contains(-1))
        {
            report(row.Number, "expected a case such as '0:' or '1, 2:'");
        }

        return new RecallCase(answers, Read(row.Children));
    }

    private Speech? ReadSpeech(Row row, string text) =>
        Speech.Read(text, words => Translate(row, words), message => report(row.Number, message));

    private Translated Translate(Row row, string text)
    {
        // The row's own text belongs to the first language in the header and the '|' rows to the
        // others in order. If the counts differ, Zip stops at the shorter list, so the speech
        // keeps the texts that have a partner.
        string[] versions = [text, .. row.Translations];
        if (versions.Length != languages.Length || versions.Contains(""))
        {
            report(row.Number, $"expected a text in each of {string.Join(", ", languages)}; translations follow on '|' rows");
        }

        return new Translated([.. languages.Zip(versions)]);
    }

    private void RefuseChildren(Row row)
    {
        if (row.Children is [var child, ..])
        {
            // One report at the first child covers the whole block, which is then not read.
            report(child.Number, "only answers, an 'if' and its cases have rows indented under them");
        }
    }

    private void RefuseTranslations(Row row)
    {
        if (row.Translations.Count > 0)
        {
            report(row.Number, "this row is not shown, so it takes no translation");
        }
    }
}
