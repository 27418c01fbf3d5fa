namespace Spindrift.Tests.Simulation;

/// <summary>Spoils the server's answers in spells, each with its own kinds of fault and its own share of the requests.</summary>
internal sealed class UnreliableServer(FakeNetwork network, Random random)
{
    private readonly Garbage _garbage = new(random);
    private DateTimeOffset _spellEnds;
    private Fault[] _faults = [];
    private float _share;

    private enum Fault { SlowToAct, SlowToAnswer, Silent, CutOff, Unauthorized, Broken, Garbage }

    public void Misbehave() => network.Intercept("", AnswerAsync);

    /// <summary>New requests are served well. What is on its way still arrives as it was going to.</summary>
    public void Behave() => network.Heal();

    private async Task<HttpReply> AnswerAsync(HttpRequest request)
    {
        if (Clock.Now >= _spellEnds)
            BeginSpell();
        var answer = random.NextSingle() < _share
            ? Suffer(random.Pick(_faults), request)
            : Task.FromResult(network.Serve(request));
        return await FakeNetwork.After(random.Between(0, 0.3f), await answer);
    }

    private void BeginSpell()
    {
        _spellEnds = Clock.Now.AddSeconds(random.Between(2, 40));
        _share = random.Pick(0, 0.1f, 0.3f, 0.6f, 1);
        var all = Enum.GetValues<Fault>();
        _faults = random.Pick<Fault[]>(all, [random.Pick(all)], [Fault.Garbage]);
    }

    private async Task<HttpReply> Suffer(Fault fault, HttpRequest request)
    {
        switch (fault)
        {
            case Fault.SlowToAct:
                await Clock.Delay(random.Between(0.3f, 8));
                return network.Serve(request);
            case Fault.SlowToAnswer:
                return await FakeNetwork.After(random.Between(0.3f, random.Pick(3, 12, 40)), network.Serve(request));
            case Fault.Unauthorized:
                return network.Serve(request with { BearerToken = "expired" });
            case Fault.Garbage:
                var reply = network.Serve(request);
                return reply with { Body = _garbage.Spoil(reply.Body) };
        }

        // The rest strike before the server has acted or after it, and the game cannot tell which.
        if (random.OneIn(2))
            network.Serve(request);
        return fault switch
        {
            Fault.Silent => await new TaskCompletionSource<HttpReply>().Task,
            Fault.CutOff => HttpReply.Failed("Connection reset"),
            _ => HttpReply.Answered(500, "Internal Server Error"u8.ToArray()),
        };
    }
}
