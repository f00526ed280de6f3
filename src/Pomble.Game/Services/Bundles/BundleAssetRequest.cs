namespace Pomble.Game.Services.Bundles;

/// <summary>Files of a loaded bundle being read in the background; polled once per frame.</summary>
public sealed class BundleAssetRequest
{
    private readonly Task<List<BundleAsset>> _task;

    internal BundleAssetRequest(Func<List<BundleAsset>> load) => _task = Task.Run(load);

    public bool IsDone => _task.IsCompleted;

    public float Progress => IsDone ? 1f : 0f;

    /// <summary>The files read, once done (none when reading failed).</summary>
    public List<BundleAsset> Assets => _task.IsCompletedSuccessfully ? _task.Result : [];

    /// <summary>The first file read, for a request of one file.</summary>
    public BundleAsset? Asset => Assets.FirstOrDefault();
}
