using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

public class NativeHeapTests
{
    // The call must reach glibc itself: a library name that resolves to nothing would leave the heap's policy unchanged
    // without a word.
    [Fact]
    public void On_linux_the_threshold_reaches_the_c_library_unless_glibc_variable_names_one()
    {
        if (!OperatingSystem.IsLinux()) return;
        Assert.Equal(Environment.GetEnvironmentVariable("MALLOC_MMAP_THRESHOLD_") == null, NativeHeap.ReturnLargeBlocksToSystem());
    }
}
