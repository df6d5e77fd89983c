using System.Reflection;

namespace Veilmoore.Tests;

/// <summary>
/// What every shipped story must keep to. To add a rule, write a public method that returns findings in any part of
/// this class; it is called for each episode, with a run current and its services started.
/// </summary>
internal sealed partial class StoryRules(Script script)
{
    public static IEnumerable<string> Names =>
        typeof(StoryRules).GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(method => method.ReturnType == typeof(IEnumerable<Finding>))
            .Select(method => method.Name);

    private static GameAssets Assets => Run.State<GameAssets>();

    private LineList Lines => script.Lines;

    /// <summary>What one rule finds, each as "file(line): message".</summary>
    public IEnumerable<string> Check(string rule) =>
        (GetType().GetMethod(rule) ?? throw new ArgumentException($"There is no rule {rule}.", nameof(rule)))
            .CreateDelegate<Func<IEnumerable<Finding>>>(this)()
            .Select(finding => $"{script.File}({finding.Line.id}): {finding.Message}");
}
