/*
 * Numbers each type once for the whole process, on its first use, and keeps each instance's values
 * in its own array at those numbers.
 */
namespace Kelvo.Engine;

/// <summary>One value for each type, found by array index.</summary>
internal sealed class TypeSlots
{
    private static int slotCount;
    private object?[] values = new object?[64];

    public T? Get<T>() where T : class => Slot<T>.Index < values.Length ? (T?)values[Slot<T>.Index] : null;

    public T Set<T>(T value) where T : class
    {
        // Indexes grow by one, but doubling leaves room: index 64 makes 128 slots.
        if (Slot<T>.Index >= values.Length)
            Array.Resize(ref values, Slot<T>.Index * 2);
        values[Slot<T>.Index] = value;
        return value;
    }

    public void DisposeAll()
    {
        foreach (var value in values)
            (value as IDisposable)?.Dispose();
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
