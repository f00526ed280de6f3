namespace Pomble.Game.Foundation.Tables;

/// <summary>A content download: its address and local cache path.</summary>
public sealed class DownloadData
{
    public string url = string.Empty;
    public string local = string.Empty;
}
