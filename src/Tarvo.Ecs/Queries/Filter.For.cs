/*
 * Runs a callback over the rows of the archetypes that a filter matches, in forms that differ in
 * component count, in delegate or struct callback, and in whether the entity is passed. A form
 * obtains a run, from Run or RunOf, and those with components go through three levels: archetype,
 * chunk, row. Forms with several components add them to the filter first, while those with one ask
 * RunOf and leave early if the run is idle. Callbacks get references into the chunks, so what they
 * write is stored at once. Forms with an Iteration can stop midway.
 */
using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

// Each form spells out its own loop, a chunk at a time. A delegate form's loop serves every delegate of its component
// types, and the JIT inlines the delegate that it meets most into it; a struct form's loop is compiled anew for each
// callback type, with the callback inlined. Each loop steps a reference through every component's chunk, which it
// may: a chunk holds ChunkSize rows, and the count stops inside it. Stepped references, rather than offset ones, are
// what the JIT turns into the tightest loop, testing none of them for null. The pools are fetched once an
// archetype, the entity read anew at every row.
public readonly partial struct Filter
{
    /// <summary>
    /// Calls back for every match. Adds, removes and destroys wait until the outermost iteration ends; entities created
    /// meanwhile exist at once but are not visited.
    /// </summary>
    public Filter For(Iterator iterator)
    {
        // No component is asked for here, so the filter runs as it stands and the callback fires
        // once a row: archetypes of 3 and 2 rows give 5 calls.
        foreach (var rows in Run())
        {
            for (var row = 0; row < rows.Count; row++)
                iterator();
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For(IteratorWithEntity iterator)
    {
        foreach (var rows in Run())
        {
            // Row numbers count from 0 within the archetype, not across the run, so the second
            // archetype starts at row 0 again.
            for (var row = 0; row < rows.Count; row++)
                iterator(rows.Entity(row));
        }
        return this;
    }

    /// <summary>
    /// As <see cref="For(Iterator)"/>, through a callback struct whose <c>Invoke</c> the JIT inlines into a loop of its
    /// own: the form for hot loops, and for a callback that several systems share. The struct is copied in, so a
    /// callback that gathers a result keeps it in an object that it refers to.
    /// </summary>
    public Filter For<T1, TEach>(TEach each)
        where T1 : struct, IComponent
        where TEach : struct, IForEach<T1>
    {
        // The caller must spell out the type arguments, as C# infers T1 from neither TEach nor its
        // constraint. RunOf stands where the wider forms write Include and Run.
        var run = RunOf<T1>();
        // Leaving here spares an idle run the set-up of the enumeration, since the enumerator is
        // made only when foreach starts.
        if (run.IsIdle)
            return this;
        foreach (var rows in run)
        {
            // Held in a local for the whole archetype, so that the chunk loop needs no further
            // lookup. The next archetype has chunks of its own, hence the fetch inside foreach.
            var c1 = rows.Chunks<T1>();
            // Goes from the first row of one chunk to the first of the next. Were ChunkSize 4 and
            // the archetype 10 rows long, first would be 0, 4 and 8, for chunks of 4, 4 and 2
            // rows; an archetype without rows skips the loop.
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                // The rows left from first on, up to the chunk's end at most. Its native-sized
                // type matches the counter below, so the two are compared without widening at each
                // row.
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                for (nint i = 0; i < count; i++)
                {
                    // Invoke runs on this call's own copy of the struct, so fields that the
                    // callback changes carry over to later rows, chunks and archetypes, and are
                    // gone when the call returns.
                    each.Invoke(ref r1);
                    // Moves on by one T1, whatever its size. After the last of 3 rows the
                    // reference stands at offset 3, which no callback is given, since the counter
                    // ends the loop first.
                    r1 = ref Unsafe.Add(ref r1, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For{T1, TEach}(TEach)"/>
    public Filter For<T1, T2, TEach>(TEach each)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where TEach : struct, IForEach<T1, T2>
    {
        // Both types join the filter before it runs, so only archetypes that hold both are visited
        // and each Chunks call below finds a pool.
        foreach (var rows in Include<T1, T2>().Run())
        {
            // One row number means one entity in every pool of an archetype, which is why a single
            // first can address both.
            var c1 = rows.Chunks<T1>();
            var c2 = rows.Chunks<T2>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                ref var r2 = ref ArchetypeRows.At(c2, first);
                for (nint i = 0; i < count; i++)
                {
                    each.Invoke(ref r1, ref r2);
                    // Each reference must move exactly once a row. Were the second step missing,
                    // row 1 would pair its own T1 with the T2 of row 0.
                    r1 = ref Unsafe.Add(ref r1, 1);
                    r2 = ref Unsafe.Add(ref r2, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For{T1, TEach}(TEach)"/>
    public Filter For<T1, T2, T3, TEach>(TEach each)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
        where TEach : struct, IForEach<T1, T2, T3>
    {
        // An archetype with T1 and T2 but no T3 is left out whole, so the loops below need not
        // test a row for a component.
        foreach (var rows in Include<T1, T2, T3>().Run())
        {
            var c1 = rows.Chunks<T1>();
            var c2 = rows.Chunks<T2>();
            var c3 = rows.Chunks<T3>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                ref var r2 = ref ArchetypeRows.At(c2, first);
                ref var r3 = ref ArchetypeRows.At(c3, first);
                for (nint i = 0; i < count; i++)
                {
                    each.Invoke(ref r1, ref r2, ref r3);
                    r1 = ref Unsafe.Add(ref r1, 1);
                    r2 = ref Unsafe.Add(ref r2, 1);
                    r3 = ref Unsafe.Add(ref r3, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For{T1, TEach}(TEach)"/>
    public Filter For<T1, T2, T3, T4, TEach>(TEach each)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
        where T4 : struct, IComponent
        where TEach : struct, IForEach<T1, T2, T3, T4>
    {
        foreach (var rows in Include<T1, T2, T3, T4>().Run())
        {
            var c1 = rows.Chunks<T1>();
            var c2 = rows.Chunks<T2>();
            var c3 = rows.Chunks<T3>();
            var c4 = rows.Chunks<T4>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                ref var r2 = ref ArchetypeRows.At(c2, first);
                ref var r3 = ref ArchetypeRows.At(c3, first);
                ref var r4 = ref ArchetypeRows.At(c4, first);
                for (nint i = 0; i < count; i++)
                {
                    // TEach is constrained to a struct, so its Invoke is bound when the loop is
                    // compiled for that type, with neither boxing nor interface dispatch.
                    each.Invoke(ref r1, ref r2, ref r3, ref r4);
                    // The second ref matters: it moves the reference, where a plain assignment
                    // would copy the next row's component over the current one.
                    r1 = ref Unsafe.Add(ref r1, 1);
                    r2 = ref Unsafe.Add(ref r2, 1);
                    r3 = ref Unsafe.Add(ref r3, 1);
                    // A further component would need its part in five places: Include, Chunks, At,
                    // Invoke and this step.
                    r4 = ref Unsafe.Add(ref r4, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For{T1, TEach}(TEach)"/>
    public Filter ForWithEntity<T1, TEach>(TEach each)
        where T1 : struct, IComponent
        where TEach : struct, IForEachWithEntity<T1>
    {
        // The form has a name of its own because C# does not count constraints as part of a
        // signature: a For<T1, TEach>(TEach) for callbacks with the entity would collide with the
        // one without.
        var run = RunOf<T1>();
        if (run.IsIdle)
            return this;
        foreach (var rows in run)
        {
            var c1 = rows.Chunks<T1>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                for (nint i = 0; i < count; i++)
                {
                    // The counter runs within the chunk while Entity takes a row of the archetype,
                    // so first is added back: with first 8 and i 1 it is row 9. The cast loses
                    // nothing, as i never reaches ChunkSize.
                    each.Invoke(rows.Entity(first + (int)i), ref r1);
                    r1 = ref Unsafe.Add(ref r1, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For{T1, TEach}(TEach)"/>
    public Filter ForWithEntity<T1, T2, TEach>(TEach each)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where TEach : struct, IForEachWithEntity<T1, T2>
    {
        // The entity itself needs no Include: every row has one, whatever components the filter
        // asks for.
        foreach (var rows in Include<T1, T2>().Run())
        {
            var c1 = rows.Chunks<T1>();
            var c2 = rows.Chunks<T2>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                ref var r2 = ref ArchetypeRows.At(c2, first);
                for (nint i = 0; i < count; i++)
                {
                    // The handle comes from the row number and the components from the stepped
                    // references; they agree only because the counter and the references advance
                    // together.
                    each.Invoke(rows.Entity(first + (int)i), ref r1, ref r2);
                    r1 = ref Unsafe.Add(ref r1, 1);
                    r2 = ref Unsafe.Add(ref r2, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For{T1, TEach}(TEach)"/>
    public Filter ForWithEntity<T1, T2, T3, TEach>(TEach each)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
        where TEach : struct, IForEachWithEntity<T1, T2, T3>
    {
        // Structural changes must stay held back for as long as this loop lasts: a removal that
        // moved rows would leave the three references on another entity's data.
        foreach (var rows in Include<T1, T2, T3>().Run())
        {
            var c1 = rows.Chunks<T1>();
            var c2 = rows.Chunks<T2>();
            var c3 = rows.Chunks<T3>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                ref var r2 = ref ArchetypeRows.At(c2, first);
                ref var r3 = ref ArchetypeRows.At(c3, first);
                for (nint i = 0; i < count; i++)
                {
                    // The handle goes without ref, so the callback can't change which entity this
                    // row belongs to, whereas assigning to a component replaces the stored one.
                    each.Invoke(rows.Entity(first + (int)i), ref r1, ref r2, ref r3);
                    r1 = ref Unsafe.Add(ref r1, 1);
                    r2 = ref Unsafe.Add(ref r2, 1);
                    r3 = ref Unsafe.Add(ref r3, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For{T1, TEach}(TEach)"/>
    public Filter ForWithEntity<T1, T2, T3, T4, TEach>(TEach each)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
        where T4 : struct, IComponent
        where TEach : struct, IForEachWithEntity<T1, T2, T3, T4>
    {
        // Visits go archetype by archetype, then by rising row, so entities made in turn but with
        // different component sets may not be met in turn.
        foreach (var rows in Include<T1, T2, T3, T4>().Run())
        {
            var c1 = rows.Chunks<T1>();
            var c2 = rows.Chunks<T2>();
            var c3 = rows.Chunks<T3>();
            var c4 = rows.Chunks<T4>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                ref var r2 = ref ArchetypeRows.At(c2, first);
                ref var r3 = ref ArchetypeRows.At(c3, first);
                ref var r4 = ref ArchetypeRows.At(c4, first);
                for (nint i = 0; i < count; i++)
                {
                    each.Invoke(rows.Entity(first + (int)i), ref r1, ref r2, ref r3, ref r4);
                    r1 = ref Unsafe.Add(ref r1, 1);
                    r2 = ref Unsafe.Add(ref r2, 1);
                    r3 = ref Unsafe.Add(ref r3, 1);
                    r4 = ref Unsafe.Add(ref r4, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For{T1, TEach}(TEach)"/>
    public Filter ForWithEntity<T1, T2, T3, T4, T5, TEach>(TEach each)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
        where T4 : struct, IComponent
        where T5 : struct, IComponent
        where TEach : struct, IForEachWithEntity<T1, T2, T3, T4, T5>
    {
        // An archetype may hold more components than these five and still match; the others are
        // simply not fetched.
        foreach (var rows in Include<T1, T2, T3, T4, T5>().Run())
        {
            var c1 = rows.Chunks<T1>();
            var c2 = rows.Chunks<T2>();
            var c3 = rows.Chunks<T3>();
            var c4 = rows.Chunks<T4>();
            var c5 = rows.Chunks<T5>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                ref var r2 = ref ArchetypeRows.At(c2, first);
                ref var r3 = ref ArchetypeRows.At(c3, first);
                ref var r4 = ref ArchetypeRows.At(c4, first);
                ref var r5 = ref ArchetypeRows.At(c5, first);
                for (nint i = 0; i < count; i++)
                {
                    each.Invoke(rows.Entity(first + (int)i), ref r1, ref r2, ref r3, ref r4, ref r5);
                    r1 = ref Unsafe.Add(ref r1, 1);
                    r2 = ref Unsafe.Add(ref r2, 1);
                    r3 = ref Unsafe.Add(ref r3, 1);
                    r4 = ref Unsafe.Add(ref r4, 1);
                    r5 = ref Unsafe.Add(ref r5, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1>(Iterator<T1> iterator)
        where T1 : struct, IComponent
    {
        var run = RunOf<T1>();
        if (run.IsIdle)
            return this;
        foreach (var rows in run)
        {
            var c1 = rows.Chunks<T1>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                for (nint i = 0; i < count; i++)
                {
                    // Unlike a callback struct, which is copied in, a delegate can gather a result
                    // in captured variables, as it refers to the object that holds them.
                    iterator(ref r1);
                    r1 = ref Unsafe.Add(ref r1, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1, T2>(Iterator<T1, T2> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
    {
        // No idle test comes first here; a run without matches just never enters the body.
        foreach (var rows in Include<T1, T2>().Run())
        {
            var c1 = rows.Chunks<T1>();
            var c2 = rows.Chunks<T2>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                ref var r2 = ref ArchetypeRows.At(c2, first);
                for (nint i = 0; i < count; i++)
                {
                    iterator(ref r1, ref r2);
                    // Stepping comes after the call, so the first callback gets the row at first
                    // itself. Were it to come before, the chunk's first row would be missed and
                    // the last call would reach beyond its rows.
                    r1 = ref Unsafe.Add(ref r1, 1);
                    r2 = ref Unsafe.Add(ref r2, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1, T2, T3>(Iterator<T1, T2, T3> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
    {
        foreach (var rows in Include<T1, T2, T3>().Run())
        {
            var c1 = rows.Chunks<T1>();
            var c2 = rows.Chunks<T2>();
            var c3 = rows.Chunks<T3>();
            // The step is a full ChunkSize even when the last chunk is part full, so first may end
            // above rows.Count: 10 rows at a size of 4 end the loop at 12.
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                ref var r2 = ref ArchetypeRows.At(c2, first);
                ref var r3 = ref ArchetypeRows.At(c3, first);
                for (nint i = 0; i < count; i++)
                {
                    iterator(ref r1, ref r2, ref r3);
                    r1 = ref Unsafe.Add(ref r1, 1);
                    r2 = ref Unsafe.Add(ref r2, 1);
                    r3 = ref Unsafe.Add(ref r3, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1, T2, T3, T4>(Iterator<T1, T2, T3, T4> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
        where T4 : struct, IComponent
    {
        foreach (var rows in Include<T1, T2, T3, T4>().Run())
        {
            var c1 = rows.Chunks<T1>();
            var c2 = rows.Chunks<T2>();
            var c3 = rows.Chunks<T3>();
            var c4 = rows.Chunks<T4>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                ref var r2 = ref ArchetypeRows.At(c2, first);
                ref var r3 = ref ArchetypeRows.At(c3, first);
                ref var r4 = ref ArchetypeRows.At(c4, first);
                for (nint i = 0; i < count; i++)
                {
                    iterator(ref r1, ref r2, ref r3, ref r4);
                    r1 = ref Unsafe.Add(ref r1, 1);
                    r2 = ref Unsafe.Add(ref r2, 1);
                    r3 = ref Unsafe.Add(ref r3, 1);
                    r4 = ref Unsafe.Add(ref r4, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1>(IteratorWithEntity<T1> iterator)
        where T1 : struct, IComponent
    {
        var run = RunOf<T1>();
        if (run.IsIdle)
            return this;
        foreach (var rows in run)
        {
            var c1 = rows.Chunks<T1>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                for (nint i = 0; i < count; i++)
                {
                    // If the callback destroys this entity, its row stays in place until the
                    // outermost iteration ends, so the reference remains on its data and the next
                    // step still reaches the next row.
                    iterator(rows.Entity(first + (int)i), ref r1);
                    r1 = ref Unsafe.Add(ref r1, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1, T2>(IteratorWithEntity<T1, T2> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
    {
        // A For called inside the callback makes a run of its own, and the changes it asks for
        // wait for this outer one to end.
        foreach (var rows in Include<T1, T2>().Run())
        {
            var c1 = rows.Chunks<T1>();
            var c2 = rows.Chunks<T2>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                ref var r2 = ref ArchetypeRows.At(c2, first);
                for (nint i = 0; i < count; i++)
                {
                    iterator(rows.Entity(first + (int)i), ref r1, ref r2);
                    r1 = ref Unsafe.Add(ref r1, 1);
                    r2 = ref Unsafe.Add(ref r2, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1, T2, T3>(IteratorWithEntity<T1, T2, T3> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
    {
        foreach (var rows in Include<T1, T2, T3>().Run())
        {
            var c1 = rows.Chunks<T1>();
            var c2 = rows.Chunks<T2>();
            var c3 = rows.Chunks<T3>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                ref var r2 = ref ArchetypeRows.At(c2, first);
                ref var r3 = ref ArchetypeRows.At(c3, first);
                for (nint i = 0; i < count; i++)
                {
                    iterator(rows.Entity(first + (int)i), ref r1, ref r2, ref r3);
                    r1 = ref Unsafe.Add(ref r1, 1);
                    r2 = ref Unsafe.Add(ref r2, 1);
                    r3 = ref Unsafe.Add(ref r3, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1, T2, T3, T4>(IteratorWithEntity<T1, T2, T3, T4> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
        where T4 : struct, IComponent
    {
        foreach (var rows in Include<T1, T2, T3, T4>().Run())
        {
            var c1 = rows.Chunks<T1>();
            var c2 = rows.Chunks<T2>();
            var c3 = rows.Chunks<T3>();
            var c4 = rows.Chunks<T4>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                ref var r2 = ref ArchetypeRows.At(c2, first);
                ref var r3 = ref ArchetypeRows.At(c3, first);
                ref var r4 = ref ArchetypeRows.At(c4, first);
                for (nint i = 0; i < count; i++)
                {
                    iterator(rows.Entity(first + (int)i), ref r1, ref r2, ref r3, ref r4);
                    r1 = ref Unsafe.Add(ref r1, 1);
                    r2 = ref Unsafe.Add(ref r2, 1);
                    r3 = ref Unsafe.Add(ref r3, 1);
                    r4 = ref Unsafe.Add(ref r4, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1, T2, T3, T4, T5>(IteratorWithEntity<T1, T2, T3, T4, T5> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
        where T3 : struct, IComponent
        where T4 : struct, IComponent
        where T5 : struct, IComponent
    {
        foreach (var rows in Include<T1, T2, T3, T4, T5>().Run())
        {
            var c1 = rows.Chunks<T1>();
            var c2 = rows.Chunks<T2>();
            var c3 = rows.Chunks<T3>();
            var c4 = rows.Chunks<T4>();
            // Fetched beside the others, outside the chunk loop, so that an archetype of 10 chunks
            // still costs five such calls and not fifty.
            var c5 = rows.Chunks<T5>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                nint count = rows.RowsFrom(first);
                ref var r1 = ref ArchetypeRows.At(c1, first);
                ref var r2 = ref ArchetypeRows.At(c2, first);
                ref var r3 = ref ArchetypeRows.At(c3, first);
                ref var r4 = ref ArchetypeRows.At(c4, first);
                ref var r5 = ref ArchetypeRows.At(c5, first);
                for (nint i = 0; i < count; i++)
                {
                    iterator(rows.Entity(first + (int)i), ref r1, ref r2, ref r3, ref r4, ref r5);
                    // The callback can't move these references: it gets them as ref parameters,
                    // and pointing one elsewhere there leaves r1 to r5 as they were.
                    r1 = ref Unsafe.Add(ref r1, 1);
                    r2 = ref Unsafe.Add(ref r2, 1);
                    r3 = ref Unsafe.Add(ref r3, 1);
                    r4 = ref Unsafe.Add(ref r4, 1);
                    r5 = ref Unsafe.Add(ref r5, 1);
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1>(IteratorWithEntityWithIteration<T1> iterator)
        where T1 : struct, IComponent
    {
        // Made once a call, outside all the loops, and handed to each callback by reference, so
        // that a Done set there is seen by the test below.
        var iteration = new Iteration();
        var run = RunOf<T1>();
        if (run.IsIdle)
            return this;
        foreach (var rows in run)
        {
            var c1 = rows.Chunks<T1>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                // A span takes the place of the stepped reference. It is cut to the chunk's rows
                // in use, so its length serves as the count, and looping up to that length lets
                // the JIT drop the range check on r1[i].
                var r1 = ArchetypeRows.Span(c1, first, rows.RowsFrom(first));
                for (var i = 0; i < r1.Length; i++)
                {
                    iterator(ref iteration, rows.Entity(first + i), ref r1[i]);
                    // Tested after the callback, so the row that sets Done is still handled in
                    // full: set at row 2, it ends the call with rows 0 to 2 visited. The return
                    // leaves all three loops, where a break would leave only the innermost, and
                    // foreach still disposes of an enumerator that can be disposed.
                    if (iteration.Done)
                        return this;
                }
            }
        }
        return this;
    }

    /// <inheritdoc cref="For(Iterator)"/>
    public Filter For<T1, T2>(IteratorWithEntityWithIteration<T1, T2> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
    {
        // Each call starts with a new Iteration, so a search that stopped early does not cut short
        // the next one.
        var iteration = new Iteration();
        foreach (var rows in Include<T1, T2>().Run())
        {
            var c1 = rows.Chunks<T1>();
            var c2 = rows.Chunks<T2>();
            for (var first = 0; first < rows.Count; first += ArchetypeRows.ChunkSize)
            {
                var r1 = ArchetypeRows.Span(c1, first, rows.RowsFrom(first));
                // Stays on the chunk's first row; the index moves instead of the reference.
                ref var r2 = ref ArchetypeRows.At(c2, first);
                for (var i = 0; i < r1.Length; i++)
                {
                    // Unsafe.Add checks no range, so the second component relies on i staying
                    // below r1.Length, the row count of both. With first 4 and i 2, the entity and
                    // both components belong to row 6.
                    iterator(ref iteration, rows.Entity(first + i), ref r1[i], ref Unsafe.Add(ref r2, i));
                    if (iteration.Done)
                        return this;
                }
            }
        }
        // Reached only if no callback set Done. The caller gets the same filter either way, so a
        // callback that searches must report its find elsewhere, such as in a captured variable.
        return this;
    }
}
