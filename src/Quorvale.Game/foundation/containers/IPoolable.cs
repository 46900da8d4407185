namespace Quorvale.Foundation;

/// <summary>A short-lived object that a <see cref="CObjectPool__{T}"/> keeps between uses.</summary>
public interface IPoolable
{
    void update(float aDeltaTime, bool aIsGamePaused);
    void setFree(bool aFree);

    /// <summary>Asked after each update: true sends the object back to the pool.</summary>
    bool isFree();

    void setActive(bool aActive);

    /// <summary>Prepares the object for a new use, which includes clearing its free flag.</summary>
    void cleanup();

    void destroy();
}
