/*
 * Checks how the object pool creates, lends, takes back and destroys its objects. Free objects
 * wait in the open list and lent ones in the closed list; the pool's update runs the lent ones and
 * returns those that report themselves free. The Spark double records the calls it receives, so
 * the tests can check their order and number.
 */
namespace Quorvale.Game.Tests;

public class PoolTests
{
    [Fact]
    public void A_pool_grows_by_whole_batches_and_hands_out_the_longest_free_first()
    {
        var pool = new CObjectPool__<Spark>(50, 20);
        Assert.Empty(pool.getOpenList());

        pool.addInitialBatch();
        Assert.Equal(50, pool.getOpenList().Count);
        Assert.All(pool.getOpenList(), spark => Assert.False(spark.mActive));

        var first = pool.getObject();
        for (int i = 1; i < 50; i++) pool.getObject();
        Spark fiftyFirst = pool.getObject();
        // 50 objects are used up, so the 51st request adds a batch of 20: 50 + 20 - 51 leaves 19
        // free.
        Assert.Equal((19, 51), (pool.getOpenList().Count, pool.getClosedList().Count));
        Assert.True(fiftyFirst.mActive);

        pool.liberateObject(first);
        // A returned object joins the end of the open list, behind those that have been free
        // longer.
        Assert.Same(first, pool.getOpenList()[^1]);
        // Cleanup has to come before activation, so that a reused object becomes active with its
        // old state already cleared.
        Assert.Equal(["cleanup", "active"], pool.getObject().mCalls[^2..]);
    }

    [Fact]
    public void Objects_that_finish_side_by_side_all_return_and_the_next_is_still_updated()
    {
        var pool = new CObjectPool__<Spark>(0, 4);
        Spark[] sparks = [pool.getObject(), pool.getObject(), pool.getObject()];
        // Two neighbours finish in the same update, because removing one while walking the list
        // could skip the next.
        sparks[0].mFinishes = sparks[1].mFinishes = true;

        pool.update(0.02f, false);

        Assert.All(sparks, spark => Assert.Equal(1, spark.mUpdates));
        Assert.Equal([sparks[2]], pool.getClosedList());
        Assert.Equal([sparks[0], sparks[1]], pool.getOpenList()[^2..]);
        Assert.All(sparks[..2], spark => Assert.False(spark.mActive));

        // Two sparks are free and one is still lent here, so both lists have to be destroyed.
        pool.destroyAllObjects();
        Assert.Empty(pool.getOpenList());
        Assert.Empty(pool.getClosedList());
        Assert.All(sparks, spark => Assert.Equal(1, spark.mCalls.Count(call => call == "destroy")));
    }

    private sealed class Spark : IPoolable
    {
        public readonly List<string> mCalls = [];
        public bool mActive;
        public bool mFinishes;
        public int mUpdates;
        private bool mFree;

        public void update(float aDeltaTime, bool aIsGamePaused)
        {
            mUpdates++;
            if (mFinishes) setFree(true);
        }

        public void setFree(bool aFree) => mFree = aFree;
        public bool isFree() => mFree;

        public void setActive(bool aActive)
        {
            mActive = aActive;
            mCalls.Add("active");
        }

        public void cleanup()
        {
            mFree = false;
            mCalls.Add("cleanup");
        }

        public void destroy() => mCalls.Add("destroy");
    }
}
