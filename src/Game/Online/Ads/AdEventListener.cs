namespace AD.AdType;

/// <summary>A listener for ad events that listens to none.</summary>
public class AdEventListener;
