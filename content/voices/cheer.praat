# Turns the level plain.wav into cheerful.wav: a smaller, younger voice with the sing-song of someone talking to a child.
# The pitch lifts a little on each stressed word, leaps on a phrase's last, and glides down to its end.
form Cheer
  sentence Folder
endform

smaller = 1.07
slower = 1.28
# The melody's pitches, in hertz.
rest = 235
lift = 290
leap = 350
landing = 195
halfLanding = 250

sound = Read from file: folder$ + "/plain.wav"
rate = Get sampling frequency
Override sampling frequency: rate * smaller
duration = Get total duration
manipulation = To Manipulation: 0.01, 110, 400
stresses = Read Table from tab-separated file: folder$ + "/stresses.tsv"
count = Get number of rows
melody = Create PitchTier: "melody", 0, duration

# Backwards, so that a phrase's end is known before its last content word is met.
phraseEnd = 0
for back to count
  row = count + 1 - back
  start = object [stresses, row, "start"] / smaller
  length = object [stresses, row, "end"] / smaller - start
  wordEnd = object [stresses, row, "wordEnd"]
  opensWord = 1
  if row > 1
    opensWord = object [stresses, row - 1, "wordEnd"] <> wordEnd
  endif
  if row = count or object$ [stresses, row, "punctuation"] <> "0"
    phraseEnd = wordEnd / smaller
    mark$ = object$ [stresses, row, "punctuation"]
  endif
  if opensWord and object$ [stresses, row, "kind"] = "content"
    if phraseEnd > 0
      top = if mark$ = "." then lift else leap fi
      Add point: start - 0.04, rest + 15
      Add point: start + min (0.5 * length, 0.09), top
      Add point: start + min (0.7 * length, 0.13), top - 10
      Add point: max (phraseEnd - 0.1, start + length), if mark$ = "," then halfLanding else landing fi
      phraseEnd = 0
    else
      Add point: start - 0.02, rest
      Add point: start + 0.8 * length, lift
    endif
  endif
endfor

selectObject: manipulation, melody
Replace pitch tier
pace = Create DurationTier: "pace", 0, duration
Add point: 0, slower
selectObject: manipulation, pace
Replace duration tier
selectObject: manipulation
Get resynthesis (overlap-add)
Scale peak: 0.7
Save as WAV file: folder$ + "/cheerful.wav"
