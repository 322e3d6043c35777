using Strivo.Engine;
using Strivo.Engine.Testing;

namespace Strivo.Tests.Engine.Core;

/// <summary>A fresh headless world per test, with an empty content folder and no data folder.</summary>
public abstract class WorldTest : IDisposable
{
    protected readonly string ContentRoot = Directory.CreateTempSubdirectory("strivo-content-").FullName;
    protected readonly Journey Run;

    protected WorldTest()
    {
        Run = new Journey(seed: 7, contentRoot: ContentRoot);
    }

    public virtual void Dispose()
    {
        Run.Dispose();
        try
        {
            Directory.Delete(ContentRoot, true);
        }
        catch (IOException)
        {
        }
        GC.SuppressFinalize(this);
    }
}
