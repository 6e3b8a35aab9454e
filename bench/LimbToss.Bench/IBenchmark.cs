namespace LimbToss.Bench;

/// <summary>A benchmark the runner can find by name; it prints its own table.</summary>
public interface IBenchmark
{
    string Name { get; }
    string Description { get; }
    void Run(string[] args);
}
