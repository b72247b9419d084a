# Cuts a recording of the sound gallery into one piece per logged sound and reports their loudness.
# Usage: python3 sound_segments.py RECORDING.wav GALLERY.log
import wave, re, sys, array, math
w = wave.open(sys.argv[1]); ch = w.getnchannels(); sr = w.getframerate(); n = w.getnframes()
data = array.array('h', w.readframes(n))
mono = [data[i] for i in range(0, len(data), ch)]
win = sr // 20
rms = [math.sqrt(sum(x*x for x in mono[i:i+win]) / win) / 32768 for i in range(0, len(mono) - win, win)]
entries = [(m.group(1), float(m.group(2)), float(m.group(3))) for m in
           (re.search(r'gallery: (\S+) at ([\d.]+) s for ([\d.]+) s', l) for l in open(sys.argv[2])) if m]
first = next(i for i, r in enumerate(rms) if r > 0.003) / 20.0
offset = first - entries[0][1]
silent = []
rows = []
for name, t, d in entries:
    a = int((t + offset) * 20); b = max(a + 1, int((t + offset + d) * 20))
    seg = rms[a:b]
    peak = max(seg) if seg else 0
    mean = sum(seg) / len(seg) if seg else 0
    rows.append((name, mean, peak))
    if peak < 0.005: silent.append(name)
print(f"recording {len(mono)/sr:.1f} s, offset {offset:.2f} s, {len(entries)} sounds")
rows.sort(key=lambda r: r[1])
print("quietest:", [(n, round(m, 4)) for n, m, p in rows[:5]])
print("loudest:", [(n, round(m, 4)) for n, m, p in rows[-3:]])
print("median mean RMS:", round(rows[len(rows)//2][1], 4))
print("silent:", silent)
