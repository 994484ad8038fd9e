/*
 * Paints rasters on background threads and hands the pixels back through a collection. Order files
 * a raster under its urgency and wakes the threads; each loops in Work, taking from Next and
 * adding a Result, which the caller fetches with TryTake. The lock on the queues guards them, the
 * closing flag and the setting of a raster's Order, while painting runs outside it.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Lillyhop.Desktop.Rasterising;

/// <summary>Threads that paint rasters, the most urgent first.</summary>
internal sealed class RasterWorkers : IDisposable
{
    /// <summary>
    /// Indexed by the value of Urgency, so their number and order must match that enum.
    /// </summary>
    private readonly LinkedList<Raster>[] _queues = [[], [], []];
    private readonly BlockingCollection<Result> _results = [];
    private readonly Thread[] _threads;
    private bool _isClosed;

    public RasterWorkers()
    {
        // Leaves a processor free where it can: 4 processors give 3 threads, 1 gives 2 and 16 give
        // 5.
        _threads = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 2, 5)];
        for (var index = 0; index < _threads.Length; index++)
        {
            // One thread takes only what a frame is waiting for, so that is never stuck behind slow pictures.
            var leastUrgent = index == 0 ? Urgency.Missing : Urgency.Prepared;
            _threads[index] = new Thread(() => Work(leastUrgent)) { IsBackground = true, Name = "Rasteriser" };
            _threads[index].Start();
        }
    }

    /// <summary>Queues a raster, or moves it forward if it is still waiting.</summary>
    public void Order(Raster raster, Urgency urgency)
    {
        lock (_queues)
        {
            // A raster that has an Order but is in no queue was already taken by a thread, so it
            // is not queued again.
            if (raster.Order is not { } earlier || _queues[(int)earlier].Remove(raster))
            {
                // What was asked for last is the likeliest to be still in view.
                var queue = _queues[(int)urgency];
                _ = urgency == Urgency.Sharper ? queue.AddFirst(raster) : queue.AddLast(raster);
                // Wakes them all, since a single pulse might reach the thread that takes only
                // missing rasters and be lost.
                Monitor.PulseAll(_queues);
            }

            raster.Order = urgency;
        }
    }

    public bool TryTake(out Result result, int milliseconds) => _results.TryTake(out result, milliseconds);

    public void Dispose()
    {
        lock (_queues)
        {
            _isClosed = true;
            Monitor.PulseAll(_queues);
        }

        // Paintings under way are finished first; what is still queued is dropped.
        Array.ForEach(_threads, thread => thread.Join());
    }

    private void Work(Urgency leastUrgent)
    {
        while (Next(leastUrgent) is { } raster)
        {
            try
            {
                _results.Add(new Result(raster, raster.Picture.Paint(raster.Level), null));
            }
            catch (Exception fault)
            {
                // A failure travels as a result, so the thread lives on and the caller learns
                // which raster failed.
                _results.Add(new Result(raster, null, fault));
            }
        }
    }

    private Raster? Next(Urgency leastUrgent)
    {
        lock (_queues)
        {
            while (!_isClosed)
            {
                if (_queues.Take((int)leastUrgent + 1).FirstOrDefault(queue => queue.Count > 0)?.First is { } first)
                {
                    first.List!.RemoveFirst();
                    return first.Value;
                }

                Monitor.Wait(_queues);
            }

            return null;
        }
    }

    public readonly record struct Result(Raster Raster, SKBitmap? Pixels, Exception? Fault);
}
