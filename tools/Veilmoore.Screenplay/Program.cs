/*
 * Converts a directory of screenplays, prints the mistakes and exits with 1 if there were some, or
 * 2 for unusable arguments.
 */
using Veilmoore.Screenplay;

if (args is not [var source, var output] || !Directory.Exists(source))
{
    Console.Error.WriteLine("usage: Veilmoore.Screenplay <source dir> <output dir>");
    return 2;
}

var mistakes = StoryFolders.Convert(source, output);
foreach (var mistake in mistakes)
{
    Console.Error.WriteLine(mistake);
}

return mistakes.Count == 0 ? 0 : 1;
