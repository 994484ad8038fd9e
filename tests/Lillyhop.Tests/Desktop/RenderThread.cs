/*
 * Passes drawing tests through a queue to one background thread, so that the renderer is made,
 * used and disposed there. Run waits for its job; Dispose closes the queue, lets Work finish and
 * frees the renderer before its display.
 */
using System.Collections.Concurrent;
using Lillyhop.Desktop.Rendering;
using Lillyhop.Tools;

namespace Lillyhop.Tests.Desktop;

/// <summary>The one thread on which this process may draw, with a virtual screen of its own.</summary>
public sealed class RenderThread : IDisposable
{
    private readonly BlockingCollection<Task> _jobs = [];
    private readonly Thread _thread;
    private VirtualScreen? _display;
    private OffscreenRenderer? _screen;

    public RenderThread()
    {
        _thread = new Thread(Work) { IsBackground = true };
        _thread.Start();
    }

    public void Run(Action<OffscreenRenderer> test)
    {
        // Made by the first job, so a class whose tests are all skipped starts no virtual screen.
        var job = new Task(() => test(_screen ??= new OffscreenRenderer((_display ??= new VirtualScreen()).Display)));
        _jobs.Add(job);
        // Rethrows the test's own exception to the caller, not wrapped in an AggregateException.
        job.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        _jobs.CompleteAdding();
        _thread.Join();
    }

    private void Work()
    {
        foreach (var job in _jobs.GetConsumingEnumerable())
        {
            job.RunSynchronously();
        }

        _screen?.Dispose();
        _display?.Dispose();
    }
}
