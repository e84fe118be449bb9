namespace Tarnaval.Tools.Soak;

/// <summary>Makes a share of the replies late, lost, refused, cut short or wrongly typed.</summary>
sealed class FaultyNetwork
{
    static readonly string[] Oddities =
        ["null", "\"\"", "\"{0} {9} <b>\"", "-7", "2147483647", "1e30", "0.5", "true", "[]", "{}", "[[]]", "[null,\"x\",{}]", "{\"0\":3}"];

    readonly Random random;

    public FaultyNetwork(TestNetwork network, Random random, BalanceWatch watch)
    {
        this.random = random;
        network.Latency = _ => Faulty && random.Next(12) == 0 ? random.Between(.1f, 2) : 0;
        network.Always = (request, ask) => watch.Pass(request, () => watch.Ask(ask), !Faulty ? null : spoiled => request.Action switch
        {
            "int" => (random.Next(30) == 0 ? HttpReply.Failure("The probe was lost.") : spoiled(), Spoilt.NotAsked),
            "fsett" when random.Next(6) == 0 => (ShutTheGate(spoiled()), Spoilt.Mistyped),
            _ => Spoil(spoiled),
        });
    }

    public bool Faulty { get; set; }

    /// <summary>The local server never closes for maintenance or demands an update, but a real one does.</summary>
    HttpReply ShutTheGate(HttpReply settings)
    {
        var envelope = Json.Parse(settings.Text);
        envelope["resp"][random.Pick("main", "forceup")] = 1;
        return TestNetwork.Body(envelope.ToString());
    }

    /// <returns>The reply, and what became of it after the server had carried out the request.</returns>
    (HttpReply Reply, Spoilt After) Spoil(Func<HttpReply> ask)
    {
        switch (random.Next(50))
        {
            case 0: return (HttpReply.Failure("Lost on the way there."), Spoilt.NotAsked);
            case 1: return (TestNetwork.Body("""{"resp":{"errr":"No"}}"""), Spoilt.NotAsked);
            case 2 when random.Next(4) == 0: return (TestNetwork.Body($$"""{"resp":{{random.Pick([.. Oddities, "\"ok\""])}}}"""), Spoilt.NotAsked);
        }

        var reply = ask();
        return random.Next(40) switch
        {
            0 => (HttpReply.Failure("Lost on the way back."), Spoilt.Lost),
            1 => (reply with { Body = reply.Body[..random.Next(reply.Body.Length)] }, Spoilt.Lost),
            2 => (TestNetwork.Body(random.Pick("<html><body>502 Bad Gateway</body></html>", "Service Unavailable", "{\"error\":\"timeout\"}")), Spoilt.Lost),
            3 or 4 when Json.Parse(reply.Text) is { IsObject: true } envelope => (TestNetwork.Body(Mistype(envelope).ToString()), Spoilt.Mistyped),
            _ => (reply, Spoilt.Lost),
        };
    }

    Json Mistype(Json envelope)
    {
        for (var changes = random.Next(1, 6); changes > 0; changes--)
            MistypeOne(envelope);
        return envelope;
    }

    /// <summary>Goes down a random path, and there puts a value of another type, or makes a list far too long.</summary>
    void MistypeOne(Json container)
    {
        var index = random.Next(container.Count);
        var child = container.ElementAt(index);
        if (child.Count > 0 && random.Next(6) > 0)
        {
            MistypeOne(child);
            return;
        }

        var odd = child is { IsArray: true, Count: > 0 and < 100 } && random.Next(2) == 0
            ? Json.Array(Enumerable.Repeat(child, 5).SelectMany(items => items))
            : Json.Parse(random.Pick(Oddities));
        if (container.IsArray)
            container[index] = odd;
        else
            container[container.Members.ElementAt(index).Key] = odd;
    }
}

/// <summary>What the faulty network did to a reply that it did not pass on as it came.</summary>
enum Spoilt
{
    /// <summary>It never let the request reach the server.</summary>
    NotAsked,

    /// <summary>The server answered, and the game could not read the answer: lost, cut short or a page in its place.</summary>
    Lost,

    /// <summary>The server answered, and the game read something else that looks like an answer, which no real network does.</summary>
    Mistyped,
}
