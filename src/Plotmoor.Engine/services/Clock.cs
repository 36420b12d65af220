// The device's wall clock, which real-time timers run on.
namespace Plotmoor.Engine;

public interface IClock
{
    DateTime UtcNow { get; }
    DateOnly LocalDate { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;
    public DateOnly LocalDate => DateOnly.FromDateTime(DateTime.Now);
}
