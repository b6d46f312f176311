namespace Duskmarch.Game.Battle.Stage;

/// <summary>
/// Watches a zone outside the walls and removes any enemy that stays stuck in it, so that its turn can end. An enemy is
/// watched only while it is alive and inside, or a pooled one would be judged by its former life.
/// </summary>
public sealed class CheckEnemyError : Component
{
    public float timeMax = 5;

    private readonly List<EnemyErrorInfo> listEnemyCheck = [];

    public void AddEnemy(EnemyControl e)
    {
        if (!listEnemyCheck.Exists(entry => entry.e == e))
            listEnemyCheck.Add(new EnemyErrorInfo(e));
    }

    protected override void OnContact(Collider other)
    {
        if (other.Node.Get<EnemyControl>() is { } enemy)
            AddEnemy(enemy);
    }

    protected override void OnContactEnd(Collider other) =>
        listEnemyCheck.RemoveAll(entry => entry.e.Node == other.Node);

    protected override void OnFrame()
    {
        listEnemyCheck.RemoveAll(static entry => entry.e.isDead || !entry.e.IsRunning);
        foreach (var entry in listEnemyCheck)
        {
            if (App.Clock.Now <= entry.timerCheck + timeMax)
                continue;
            entry.timerCheck = App.Clock.Now;
            if (!entry.e.IsError())
                continue;

            listEnemyCheck.Remove(entry);
            entry.e.PostEvent();
            entry.e.Recycle();
            return;
        }
    }

    private sealed class EnemyErrorInfo(EnemyControl enemy)
    {
        public readonly EnemyControl e = enemy;
        public double timerCheck = App.Clock.Now;
    }
}
