using Avatarium.SavedAvatars;
using Avatarium.Store;
using Avatarium.Tests.Utils;
using Avatarium.UI;

namespace Avatarium.Tests.Render;

// Pins the shared clock, so it runs with the other tests that replace global state.
[Collection(GlobalStateCollection.Name)]
public sealed class GalleryNameTests
{
    [Fact]
    public void TimeName_IsLocalDateAndTime_Padded()
    {
        Func<DateTime> real = TimeUtil.NowProvider;
        try
        {
            TimeUtil.NowProvider = () => new DateTime(2024, 3, 5, 9, 7, 2, 345);
            Assert.Equal("20240305_090702", ViewCapture.TimeName());
        }
        finally
        {
            TimeUtil.NowProvider = real;
        }
    }
}
