namespace Tarnaval.Tools.Soak;

/// <summary>Makes a share of the replies late, lost, refused, cut short or wrongly typed.</summary>
sealed class FaultyNetwork
{
    static readonly string[] Oddities =
        ["null", "\"\"", "\"{0} {9} <b>\"", "-7", "2147483647", "1e30", "0.5", "true", "[]", "{}", "[[]]", "[null,\"x\",{}]", "{\"0\":3}"];

    readonly Random random;

    public FaultyNetwork(TestNetwork network, Random random)
    {
        this.random = random;
        network.Latency = _ => Faulty && random.Next(12) == 0 ? random.Between(.1f, 2) : 0;
        network.Always = (request, ask) => !Faulty ? ask() : request.Action switch
        {
            "int" => random.Next(30) == 0 ? HttpReply.Failure("The probe was lost.") : ask(),
            "fsett" when random.Next(6) == 0 => ShutTheGate(ask()),
            _ => Spoil(ask),
        };
    }

    public bool Faulty { get; set; }

    /// <summary>The local server never closes for maintenance or demands an update, but a real one does.</summary>
    HttpReply ShutTheGate(HttpReply settings)
    {
        var envelope = Json.Parse(settings.Text);
        envelope["resp"][random.Pick("main", "forceup")] = 1;
        return TestNetwork.Body(envelope.ToString());
    }

    HttpReply Spoil(Func<HttpReply> ask)
    {
        switch (random.Next(50))
        {
            case 0: return HttpReply.Failure("Lost on the way there.");
            case 1: return TestNetwork.Body("""{"resp":{"errr":"No"}}""");
            case 2 when random.Next(4) == 0: return TestNetwork.Body($$"""{"resp":{{random.Pick([.. Oddities, "\"ok\""])}}}""");
        }

        var reply = ask();
        return random.Next(40) switch
        {
            0 => HttpReply.Failure("Lost on the way back."),
            1 => reply with { Body = reply.Body[..random.Next(reply.Body.Length)] },
            2 or 3 or 4 when Json.Parse(reply.Text) is { IsObject: true } envelope => TestNetwork.Body(Mistype(envelope).ToString()),
            _ => reply,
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
