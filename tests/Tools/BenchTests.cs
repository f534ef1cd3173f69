/*
 * Checks the bench's exit code and which sections it runs, using three fake sections that meet,
 * miss or throw. Each one notes its name in ran before its outcome, and a miss reaches
 * BenchCommand.Run only through Report.Row. An unknown name gives 2 and runs nothing, not even the
 * known names beside it.
 */
using SixHeroes.Playtest;

namespace SixHeroes.Tests;

/// <summary>What the bench's exit code says, with sections that take no time in place of its own.</summary>
public sealed class BenchTests
{
    readonly List<string> ran = [];

    [Theory]
    [InlineData("met", 0)]
    [InlineData("missed", 1)]
    [InlineData("broken", 1)]
    [InlineData("broken met", 1)]
    [InlineData("", 1)]
    [InlineData("met unheard", 2)]
    public void The_exit_code_is_0_only_when_every_section_picked_meets_its_goals(string names, int exitCode)
    {
        var sections = Sections();
        var picked = names.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal(exitCode, BenchCommand.Run(picked, sections));
        // Those after a section that stopped still run.
        var wanted = exitCode == 2 ? [] : sections.Keys.Where(name => picked.Length == 0 || picked.Contains(name));
        // Compares order too: sections run in the order of the dictionary, where broken comes
        // first so that others follow it.
        Assert.Equal(wanted, ran);
    }

    OrderedDictionary<string, Action> Sections() => new()
    {
        ["broken"] = () =>
        {
            ran.Add("broken");
            throw new TimeoutException("Waited in vain.");
        },
        ["missed"] = () => Measure("missed", isMet: false),
        ["met"] = () => Measure("met", isMet: true),
    };

    void Measure(string name, bool isMet)
    {
        ran.Add(name);
        Report.Row(name, "1 ms", "", "< 2 ms", isMet);
    }
}
