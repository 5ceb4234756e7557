namespace AD;

/// <summary>Starts an ad network.</summary>
public interface IInitAds
{
    void Init();
}
