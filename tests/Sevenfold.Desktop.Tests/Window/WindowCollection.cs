using Xunit;

namespace Sevenfold.Desktop.Tests;

/// <summary>Windows open one at a time: one display, one audio device, and timings that must not be starved.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
