using System.Reflection;
using Pomble.Game.Services;
using Pomble.Game.Services.Ads.Local;
using Xunit.Sdk;

namespace Pomble.Game.Tests;

/// <summary>
/// After every test: forget the overlays and service hooks a test may have left behind, so that an
/// ad overlay of one test never makes the back key of the next one wait.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class TestIsolationAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest)
    {
        AdOverlay.ResetForTests();
        ServiceHooks.Reset();
    }
}
