/*
 * Checks the life of nodes on a bare stage: the order of their callbacks, single instances, and
 * the tweens, timers, sequences and animators that run on them. Time moves when a test calls
 * Engine.Stage.Step or Pass, so the state at a given moment can be worked out beforehand. Diarist
 * writes down its callbacks, which are then compared as one string.
 */
namespace SixHeroes.Tests;

public sealed class TreeTests : StageTest
{
    [Fact]
    public void A_node_lives_through_its_callbacks_in_order_and_rests_while_an_ancestor_is_hidden()
    {
        var diary = new Diarist();
        var parent = Put(new Node { diary }.Hidden());
        Engine.Stage.Step();
        parent.Show();
        Engine.Stage.Step();
        parent.Hide();
        Engine.Stage.Step();
        parent.Show();
        Engine.Stage.Step();
        parent.Destroy();
        // A marker between Destroy and the next step: "hidden" is written before it, at once, and
        // "destroyed" after it, during the step.
        diary.Entries.Add("step");
        Engine.Stage.Step();

        Assert.Equal("created shown start update hidden shown update hidden step destroyed", string.Join(' ', diary.Entries));
    }

    [Fact]
    public void A_second_single_instance_removes_itself_and_one_made_after_the_first_is_gone_stays()
    {
        var (first, second) = (Put(new Diarist()), Put(new Diarist()));
        Assert.True(second.IsDestroyed);
        // The rejected instance does not even get its created callback.
        Assert.Empty(second.Entries);
        Assert.Same(first, Engine.Stage.Single<Diarist>());

        first.Destroy();
        Assert.Same(Put(new Diarist()), Engine.Stage.Single<Diarist>());
    }

    [Fact]
    public void Tweens_and_routines_pause_while_hidden_and_end_with_their_node()
    {
        var node = Put(new Node());
        var rang = 0;
        node.Play(Tween.MoveX(node, 100, 1).Eased(Ease.Linear));
        node.After(1, () => rang++);
        node.After(2, () => rang++);

        Pass(0.5f);
        node.Hide();
        Pass(5);
        Assert.Equal(50, node.Offset.X, precision: 2);
        node.Show();
        // Half a second ran before the node was hidden and the 5 hidden seconds do not count, so
        // this makes 0.98 s and the timer of 1 s is not yet due.
        Pass(0.48f);
        Assert.Equal(0, rang);
        Pass(0.02f);
        Assert.Equal((100, 1), (node.Offset.X, rang));

        // The second timer, due at 2 s, ends with the node, so the count stays at 1.
        node.Destroy();
        Pass(5);
        Assert.Equal((1, 0), (rang, node.ActivityCount));
    }

    [Fact]
    public void A_sequence_starts_each_part_from_where_the_last_left_off()
    {
        var node = Put(new Node());
        var ends = 0;
        node.Play(new Sequence()
            .Append(Tween.MoveY(node, 100, 1)).Join(Tween.Fade(node, 0.5f, 0.5f))
            .AppendInterval(1)
            .Append(Tween.MoveY(node, 200, 1).Eased(Ease.Linear))
            .Then(() => ends++));

        Pass(0.5f);
        Assert.Equal(0.5f, node.Alpha);
        // This reaches 2.5 s: one second of moving to 100, one of waiting, and half the way from
        // 100 to 200, hence 150.
        Pass(2);
        Assert.Equal(150, node.Offset.Y, precision: 1);
        Pass(2);
        Assert.Equal((200, 1), (node.Offset.Y, ends));
    }

    [Fact]
    public void An_animator_shows_the_end_of_a_state_before_it_goes_on()
    {
        var animator = Put(new Node()).Play(new Animator(new("idle", 1, _ => { }, "idle"), new("jab", 0.05f, _ => { }, "idle")));
        animator.Play("jab");
        Pass(0.06f);
        // The jab lasts 0.05 s, yet after 0.06 s it is still the current state, held at its end,
        // so its last pose gets shown before idle takes over.
        Assert.Equal(("jab", 1), (animator.State, animator.NormalizedTime));
        Pass(0.02f);
        Assert.Equal("idle", animator.State);
    }

    sealed class Diarist : Node, ISingleInstance
    {
        public List<string> Entries { get; } = [];

        protected override void OnCreated() => Entries.Add("created");

        protected override void OnShown() => Entries.Add("shown");

        protected override void OnStart() => Entries.Add("start");

        protected override void OnUpdate(float dt) => Entries.Add("update");

        protected override void OnHidden() => Entries.Add("hidden");

        protected override void OnDestroyed() => Entries.Add("destroyed");
    }
}
