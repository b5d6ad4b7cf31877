namespace HeartsVesk.Desktop;

public sealed partial class Mixer
{
    /// <summary>
    /// Where the device plays at a given moment, learnt from the moments at which it takes its samples: at every block, or
    /// once a second while it is given the mix ahead. A device's clock runs a little fast or slow against the game's, so
    /// its pace is the slope of a line fitted through the recent readings. Otherwise a request after minutes of music
    /// would be placed by a stale reckoning.
    /// </summary>
    private struct Clock()
    {
        /// <summary>How long, in seconds, the clock runs before its pace is measured.</summary>
        private const double Span = 1;

        /// <summary>How long it runs before it may be read seldom: by then what it followed at the wrong pace is gone.</summary>
        private const double Settled = 3;

        /// <summary>How much of what a reading is off goes in: the device's thread wakes a little early or late. Read once a
        /// second, a small error in the pace would otherwise add up for a quarter of a minute.</summary>
        private const double Follow = 1.0 / 16, FollowSeldom = 1.0 / 2;

        /// <summary>Over how many seconds old readings fade: a device's pace changes slowly, if at all.</summary>
        private const double Memory = 10;

        /// <summary>How far a device's pace may be from its rate: further, and its blocks come too unevenly to tell.</summary>
        private const double Spread = 0.05;

        /// <summary>When the clock started, and the sample then taken; the readings since are counted from those.</summary>
        private double _start = double.NaN, _first;

        /// <summary>The moment of the last reading, and the readings' weighted sums: of their weights, and of time, sample,
        /// time² and time × sample.</summary>
        private double _last, _weight, _time, _sample, _time2, _timeSample;

        /// <summary>The samples that the device takes a second. It is the device's own, so a rest keeps it.</summary>
        private double _pace = Rate;

        /// <summary>The sample that the device takes at the last reading, as followed.</summary>
        private double _place;

        public readonly bool IsSet => !double.IsNaN(_start);

        /// <summary>It has run long enough to be read seldom.</summary>
        public readonly bool IsSettled => IsSet && _last - _start >= Settled;

        /// <summary>Starts again with the next reading, as after a rest.</summary>
        public void Reset() => _start = double.NaN;

        /// <summary>The device takes this sample now.</summary>
        /// <param name="seldom">Whether it is read only when the device asks for more than a block.</param>
        public void Read(double now, long taken, bool seldom = false)
        {
            // After a stall the device goes on from elsewhere.
            double expected = _place + ((now - _last) * _pace), off = taken - expected;
            if (!IsSet || Math.Abs(off) > 2.0 * Block)
            {
                (_start, _first, _last, expected, off) = (now, taken, now, taken, 0);
                (_weight, _time, _sample, _time2, _timeSample) = (0, 0, 0, 0, 0);
            }

            _place = expected + (off * (seldom ? FollowSeldom : Follow));

            // Each reading weighs as much as the time since the last, so that a second of blocks counts as much as a second
            // of running ahead.
            double fade = Math.Exp((_last - now) / Memory), time = now - _start, sample = taken - _first;
            double weight = Math.Max(now - _last, (double)Block / Rate);
            _weight = (_weight * fade) + weight;
            _time = (_time * fade) + (weight * time);
            _sample = (_sample * fade) + (weight * sample);
            _time2 = (_time2 * fade) + (weight * time * time);
            _timeSample = (_timeSample * fade) + (weight * time * sample);
            _last = now;
            if (now - _start >= Span)
            {
                double slope = ((_weight * _timeSample) - (_time * _sample)) / ((_weight * _time2) - (_time * _time));
                _pace = Math.Clamp(slope, Rate * (1 - Spread), Rate * (1 + Spread));
            }
        }

        /// <summary>The sample that the device takes at a given moment; none while it is not set.</summary>
        public readonly long At(double moment) => IsSet ? (long)Math.Round(_place + ((moment - _last) * _pace)) : long.MinValue;
    }
}
