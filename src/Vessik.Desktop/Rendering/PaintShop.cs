using System.Collections.Concurrent;

namespace Vessik.Desktop;

/// <summary>Paints tiles on a few worker threads, those that are on screen before those that are only being warmed.</summary>
internal sealed class PaintShop : IDisposable
{
    private readonly BlockingCollection<Tile>[] _orders = [[], []];
    private readonly ConcurrentQueue<Tile> _finished = new();
    private readonly CancellationTokenSource _closing = new();

    public PaintShop()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 3); i++)
            new Thread(Work) { Name = "Paint shop", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    public void Order(Tile tile) => _orders[tile.IsUrgent ? 0 : 1].Add(tile);

    public bool TryCollect(out Tile tile) => _finished.TryDequeue(out tile!);

    public void Dispose() => _closing.Cancel();

    private void Work()
    {
        try
        {
            while (BlockingCollection<Tile>.TakeFromAny(_orders, out var tile, _closing.Token) >= 0)
            {
                _ = tile!.Raster;
                _finished.Enqueue(tile);
            }
        }
        catch (OperationCanceledException)
        {
            // The window has closed.
        }
    }
}
