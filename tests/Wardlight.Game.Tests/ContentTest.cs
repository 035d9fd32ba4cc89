using Wardlight.Content;

namespace Wardlight.Game.Tests;

/// <summary>The base of tests that need the managers and the built content with its master tables, but no server.</summary>
public abstract class ContentTest : OfflineTest
{
    protected ContentTest() => DataBaseManager.Install(ContentOutput.Locate().LoadMaster());
}
