using Kestrane;

namespace Tessik.Tests.Framework;

public sealed class EventTests : EngineTest
{
    private const int Senders = 4, Each = 2000;

    private readonly List<string> heard = [];

    [Fact]
    public void The_bus_queues_until_drained_and_keeps_the_rest_when_a_handler_fails()
    {
        var bus = EventMgr.Get();
        bus.SendEvent(new Event("early"));
        bus.RegisterHandler("fail", _ => throw new FormatException());
        bus.RegisterHandler("a", Hear);
        bus.RegisterHandler("a", Hear);
        bus.UnRegisterHandler("a", Hear);
        bus.SendEvent(new Event("fail"));
        bus.SendEvent(new Event("a"));

        Assert.Throws<FormatException>(bus.Update);
        Assert.Empty(heard);
        bus.Update();
        Assert.Equal(["a"], heard);
        Assert.Equal(["unknown event: early"], Logged(LogLevel.Warning));

        void Hear(Event e) => heard.Add(e.Name);
    }

    [Fact]
    public void Nothing_is_lost_or_doubled_between_threads()
    {
        var (bus, emitter, deferred, pool) =
            (EventMgr.Get(), new EventEmitter(), new Deferred(4), new Kestrane.ThreadPool(Senders));
        var (events, emissions, calls) = (0, 0, 0);
        bus.RegisterHandler("tick", _ => events++);
        emitter.On("tick", () => emissions++);

        var tasks = Enumerable.Range(0, Senders * Each).Select(_ => pool.Queue(Send, null)).ToList();
        for (var round = 0; !tasks.TrueForAll(task => task.done); round++)
        {
            bus.RegisterHandler($"other{round}", _ => { });
            Drain();
        }
        Drain();

        Assert.All(tasks, task => Assert.Null(task.exception));
        Assert.Equal((Senders * Each, Senders * Each, Senders * Each), (events, emissions, calls));

        void Send(object? state)
        {
            Assert.True(Thread.CurrentThread.IsBackground);
            bus.SendEvent(new Event("tick"));
            emitter.Emit("tick");
            deferred.Defer((int step) => calls += step, 1);
        }

        void Drain()
        {
            bus.Update();
            deferred.Dispatch();
        }
    }

    [Fact]
    public void A_pool_without_workers_runs_its_tasks_in_Wait_and_keeps_their_errors()
    {
        var pool = new Kestrane.ThreadPool(0);
        var task = pool.Queue(_ => throw new FormatException(), null);
        Assert.False(task.done);
        pool.Wait();
        Assert.IsType<FormatException>(task.exception);
    }

    [Fact]
    public void An_emission_may_start_another_and_a_single_use_listener_still_runs_once()
    {
        var emitter = new EventEmitter();
        emitter.On("e", (int depth) =>
        {
            heard.Add($"on{depth}");
            if (depth == 0)
                emitter.Emit("e", 1);
        });
        emitter.Once("e", (int depth) => heard.Add($"once{depth}"));
        emitter.Remove(emitter.Once("e", (int _) => heard.Add("removed")));
        emitter.On("bad", () => throw new FormatException());

        emitter.Emit("e", 0);
        Assert.Equal(["on0", "on1", "once1"], heard);
        Assert.Throws<FormatException>(() => emitter.Emit("bad"));
    }

    [Fact]
    public void The_dispatcher_holds_one_signature_per_name_and_shields_its_listeners()
    {
        EventDispatcher.AddEventListener<string>("kept", _ => throw new FormatException());
        EventDispatcher.AddEventListener<string>("kept", heard.Add);
        EventDispatcher.AddEventListener<string>("dropped", heard.Add);
        EventDispatcher.MarkAsPermanent("kept");
        EventDispatcher.Cleanup();

        EventDispatcher.TriggerEvent("kept", "x");
        EventDispatcher.TriggerEvent("dropped", "y");
        Assert.Equal(["x"], heard);
        Assert.Single(TakeErrors());
        Assert.Throws<EventException>(() => EventDispatcher.AddEventListener("kept", () => { }));
        Assert.Throws<EventException>(() => EventDispatcher.TriggerEvent("kept"));
    }

    [Fact]
    public void Timeouts_stand_still_in_a_pause_while_intervals_go_on()
    {
        var frames = 0;
        FrameTasks.SetTimeout(() => heard.Add("timeout"), 500);
        FrameTasks.ClearTimeout(FrameTasks.SetTimeout(() => heard.Add("cleared"), 100));
        var interval = FrameTasks.SetInterval(() => heard.Add("interval"), 400);
        FrameTasks.SetInterval(() => frames++, 0);

        Clock.Scale = 0;
        Run(1);
        FrameTasks.ClearInterval(interval);
        Clock.Scale = 1;
        Run(1);

        Assert.Equal(["interval", "interval", "timeout"], heard);
        Assert.Equal(120, frames);
    }

    [Fact]
    public void The_clock_counts_on_from_a_server_time()
    {
        Time.Now = 1_600_000_000;
        Run(3);
        Assert.Equal((1_600_000_003, 0), (Time.Now, Time.Since(1_700_000_000)));
    }
}
