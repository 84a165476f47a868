/*
 * Gathers frames and named events from runs that may go on side by side, and turns them into a
 * report. Each Tally keeps a count per name: Expect enters a name at 0, and Count raises it. The
 * report therefore shows as missed only what was expected and never counted.
 */
using System.Collections.Concurrent;

namespace Kelvo.Tools;

/// <summary>What all the runs of a soak have come across, and what they have missed. Safe on any thread.</summary>
public sealed class Reach
{
    private long frames;

    public Tally Events { get; } = new();
    public Tally Levels { get; } = new();
    public Tally Pages { get; } = new();
    public Tally Buttons { get; } = new();

    /// <summary>
    /// Time within the game, summed over the runs, not time on the clock.
    /// </summary>
    public TimeSpan Played => TimeSpan.FromSeconds((double)frames / GameTime.FramesPerSecond);

    public void AddFrame() => Interlocked.Increment(ref frames);

    public override string ToString() => $"""
        Happened: {Events}
        Levels played: {Levels.Reached.Count()} different ones
        Pages opened: {Pages}
        Pages never opened: {string.Join(", ", Pages.Missed.DefaultIfEmpty("none"))}
        Buttons pressed: {Buttons.Reached.Count()} different ones
        Buttons never pressed: {string.Join(", ", Buttons.Missed.DefaultIfEmpty("none"))}
        """;

    /// <summary>Counts by name.</summary>
    public sealed class Tally
    {
        private readonly ConcurrentDictionary<string, int> counts = new();

        public IEnumerable<string> Reached => Names.Where(name => counts[name] > 0);
        public IEnumerable<string> Missed => Names.Except(Reached);

        /// <summary>
        /// Sorted by ordinal value, so reports list names in the same order on any machine.
        /// </summary>
        private IEnumerable<string> Names => counts.Keys.Order(StringComparer.Ordinal);

        public int this[string name] => counts.GetValueOrDefault(name);

        /// <summary>Notes that a name could be reached.</summary>
        public void Expect(string name) => counts.TryAdd(name, 0);

        /// <summary>
        /// A name that was never expected starts at 1. Expecting it later leaves its count alone.
        /// </summary>
        public void Count(string name) => counts.AddOrUpdate(name, 1, (_, count) => count + 1);

        public override string ToString() => string.Join(", ", Reached.Select(name => $"{name} {counts[name]}"));
    }
}
