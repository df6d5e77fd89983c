"""Story sounds that no instrument makes, built from noise and struck resonances. Each gives mono samples."""

from math import cos, exp, pi, sin, tau

from studio import RATE


def times(seconds):
    return (i / RATE for i in range(int(seconds * RATE)))


def layer(*sounds):
    """Mixes (start, gain, samples) triples."""
    mix = [0.0] * max(int(start * RATE) + len(samples) for start, _, samples in sounds)
    for start, gain, samples in sounds:
        for i, sample in enumerate(samples, int(start * RATE)):
            mix[i] += gain * sample
    return mix


def struck(*modes):
    """A struck body: (frequency, decay time, gain) for each way it rings."""
    return [min(1, t * 1500) * sum(gain * sin(tau * hz * t) * exp(-t / decay) for hz, decay, gain in modes)
            for t in times(7 * max(decay for _, decay, _ in modes))]


def glide(start, end, decay):
    """A dying tone that slides from one frequency towards another."""
    return [min(1, t * 300) * exp(-t / decay) * sin(tau * (end * t + (start - end) * decay * (1 - exp(-t / decay))))
            for t in times(7 * decay)]


def noise(rng, seconds, centre, sharpness, shape):
    """Band-passed noise; the band's centre and the loudness are functions of time."""
    low = band = 0.0
    samples = []
    for t in times(seconds):
        step = 2 * sin(pi * centre(t) / RATE)
        low += step * band
        band += step * (rng.uniform(-1, 1) - low - band / sharpness)
        samples.append(band * shape(t) / (step * sharpness) ** 0.5)
    return samples


def burst(rng, centre, decay, attack=0.002):
    return noise(rng, attack + 7 * decay, lambda t: centre, 1, lambda t: min(1, t / attack) * exp(-t / decay))


def shop_bell(rng):
    def bell(hz):
        return struck((hz, 0.3, 1), (hz * 1.004, 0.26, 0.5), (hz * 2.42, 0.12, 0.4), (hz * 3.9, 0.05, 0.2))
    return layer(*[(start, gain, bell(hz)) for start, gain, hz in
                   [(0, 1, 1760), (0.09, 0.7, 2349), (0.2, 0.8, 1760), (0.33, 0.4, 2349), (0.49, 0.3, 1760)]])


def knock(rng):
    def rap():
        size = rng.uniform(0.96, 1.04)
        door = struck((125 * size, 0.035, 1), (215 * size, 0.028, 0.9), (390 * size, 0.016, 0.7), (730, 0.009, 0.5))
        return layer((0, 1, door), (0, 1.2, burst(rng, 1400, 0.006)))
    return layer((0, 0.9, rap()), (0.21, 0.75, rap()), (0.41, 1, rap()))


def page_turn(rng):
    sweep = noise(rng, 0.42, lambda t: 1500 + 6000 * t, 0.9, lambda t: sin(pi * t / 0.42) ** 2)
    creases = [(rng.uniform(0, 0.3), rng.uniform(0.2, 0.7), burst(rng, 3800, 0.004)) for _ in range(14)]
    return layer((0, 0.5, sweep), (0.37, 1, burst(rng, 900, 0.025, 0.01)), *creases)


def heartbeat(rng):
    lub = layer((0, 1, glide(120, 48, 0.055)), (0, 0.5, burst(rng, 170, 0.03, 0.008)))
    dub = layer((0, 1, glide(150, 62, 0.04)), (0, 0.5, burst(rng, 210, 0.02, 0.008)))
    return layer(*[sound for i in range(4) for sound in [(0.78 * i, 1, lub), (0.78 * i + 0.26, 0.7, dub)]])


def thunder(rng):
    crack = noise(rng, 2.5, lambda t: 150 + 1500 * exp(-4 * t), 0.7, lambda t: min(1, t * 60) * exp(-3 * t))
    rolls = [(0.1 + 0.3 * i + rng.uniform(0, 0.2), exp(-0.25 * i) * rng.uniform(0.6, 1.4),
              burst(rng, rng.uniform(45, 130), 0.35, 0.09)) for i in range(11)]
    return layer((0, 0.7, crack), *rolls)


def splash(rng):
    def bubble():
        start, hz = rng.uniform(0.08, 1.2), rng.uniform(450, 1700)
        return start, 0.3 * exp(-1.4 * start), glide(hz, hz * 1.7, rng.uniform(0.008, 0.025))
    return layer((0, 0.6, glide(110, 260, 0.06)), (0, 1, burst(rng, 1100, 0.09, 0.01)),
                 (0.07, 0.7, burst(rng, 3000, 0.24, 0.08)), *[bubble() for _ in range(50)])


def engine(rng):
    """An old car: the starter turns, it catches, revs once and settles."""
    firings, t = [], 0.0
    while t < 3.6:
        rev = exp(-((t - 1.35) / 0.4) ** 2)
        rate = 9 if t < 0.65 else 27 + 48 * rev
        gain = (0.6 + 0.3 * rev) * min(1, (3.6 - t) / 0.9) * rng.uniform(0.7, 1)
        firings += [(t, gain, struck((74, 0.02, 1), (165, 0.012, 0.7), (340, 0.006, 0.4))),
                    (t, gain * 0.5, burst(rng, 600, 0.007))]
        t += rng.uniform(0.95, 1.05) / rate
    starter = noise(rng, 0.75, lambda t: 620 + 130 * sin(tau * 9 * t), 9, lambda t: sin(pi * t / 0.75) ** 0.5)
    return layer((0, 0.35, starter), *firings)


def wind(rng):
    def gust(t):
        return sin(pi * t / 5) ** 2 * (0.75 + 0.25 * cos(2.9 * t))
    return layer((0, 1, noise(rng, 5, lambda t: 220 + 380 * gust(t), 1.2, gust)),
                 (0, 0.5, noise(rng, 5, lambda t: 494 + 386 * gust(t), 22, gust)))


def footsteps(rng):
    def step():
        size = rng.uniform(0.9, 1.1)
        heel = struck((105 * size, 0.022, 1), (310 * size, 0.012, 0.6), (820 * size, 0.006, 0.4))
        return layer((0, 1, heel), (0, 1, burst(rng, 1700, 0.008)), (0.075, 0.45, burst(rng, 1100, 0.025, 0.012)))
    return layer(*[(0.5 * i + rng.uniform(0, 0.025), gain, step())
                   for i, gain in enumerate([0.5, 0.6, 0.85, 0.8, 1, 0.85])])


def ice_crack(rng):
    """Splinters, then the falling note that a frozen lake gives when it splits."""
    splinters = [(abs(rng.gauss(around, 0.09)), rng.uniform(0.15, 0.8), burst(rng, rng.uniform(1500, 4500), 0.004))
                 for around in (0.05, 0.55, 0.95) for _ in range(13)]
    return layer((0.1, 0.15, glide(3000, 300, 0.07)), (0.55, 1.3, burst(rng, 1900, 0.04)),
                 (0.55, 0.35, glide(2600, 140, 0.15)), (0.57, 0.7, burst(rng, 90, 0.26, 0.02)), *splinters)


FOLEY = {
    "ShopBell": shop_bell, "Knock": knock, "PageTurn": page_turn, "Heartbeat": heartbeat, "Thunder": thunder,
    "Splash": splash, "Engine": engine, "Wind": wind, "Footsteps": footsteps, "IceCrack": ice_crack,
}
